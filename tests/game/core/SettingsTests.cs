/*
 * Checks two player settings from input to effect. The sound toggle is clicked in a booted game,
 * and both the stored value and the resting look are compared; vibration is played through a
 * recording motor, whose list shows whether the setting and the device's API level let it through.
 */
using Pebblemoor.Services;

namespace Pebblemoor.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void ToggleFlipsItsSettingAndAlwaysComesToRestAtAnEnd()
    {
        using var game = Play.Boot(TempFolder.Create(preferences: new { LevelIndex = 4 }));
        var layer = GameManager.instance.CurrentUIController.PanelParentTransform;
        var (button, knob, cover) = layer.Toggle("Sounds", At.Center(0, 0, 200, 80));
        button.Node.Add(new SoundsButton { button = button, toggle = knob, offBackground = cover });
        // The knob starts at its "on" end, and the "off" end is expected to mirror it at -on.
        var on = knob.AnchoredPosition.X;

        game.Click("Sounds");
        game.Wait(0.5);
        // The default of 1 keeps a missing entry from passing as the stored 0.
        Assert.Equal((0, -on, new Vector2(160, 80)), (VNPlayerPrefs.GetInt("SoundsEnabled", 1), knob.AnchoredPosition.X, cover.SizeDelta));

        game.Click("Sounds");
        // Switching the button off and on interrupts the slide. The knob and cover must still come
        // to rest at the "on" end, not stay halfway.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        game.Wait(0.5);
        Assert.Equal((1, on, new Vector2(80, 72)), (VNPlayerPrefs.GetInt("SoundsEnabled"), knob.AnchoredPosition.X, cover.SizeDelta));
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 1, 0)]
    public void VibrationNeedsTheSettingAndARecentDevice(bool setting, int levelsTooOld, int expected)
    {
        using var app = Framework.Start();
        var motor = new LocalHaptics();
        List<HapticPreset> played = [];
        motor.Played += played.Add;
        DeviceServices.Haptics = motor;
        // With levelsTooOld at 1, the required API level is one above the device's own, so nothing
        // may play.
        var haptics = Framework.Add(new HapticManager { RemoteParameters = new(DeviceServices.Identity.ApiLevel + levelsTooOld) });
        GameSettings.SetHapticEnabled(setting);

        haptics.PlayHaptic(HapticType.Light);
        // None must play nothing, so the expected count is at most 1 although two calls are made.
        haptics.PlayHaptic(HapticType.None);

        Assert.Equal(expected, played.Count);
    }
}
