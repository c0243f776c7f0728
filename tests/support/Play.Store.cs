using Pebblemoor.Services;

namespace Pebblemoor.Tests;

public sealed partial class Play
{
    public static LocalPurchaseService LocalStore => (LocalPurchaseService)DeviceServices.Purchases;

    /// <summary>Opens the store by the coin counter, in a level or in the menu.</summary>
    public void OpenStore()
    {
        Click("Coins");
        Wait(0.5);
    }

    /// <summary>Taps the topmost buy button and confirms on the sheet.</summary>
    public void BuyFirstProduct()
    {
        Click("Buy");
        AnswerSheet("Confirm");
    }

    public void AnswerSheet(string button)
    {
        WaitForText("Test purchase: no money is taken");
        Wait(0.3);
        Click(button);
    }

    public void ClaimPurchase()
    {
        WaitForText("Tap to claim");
        Click(576, 1900);
        Wait(4);
    }
}
