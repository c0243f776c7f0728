namespace _GameCore.Scripts;

/// <summary>A line over every scene for as long as the player's progress can't be written, saying why. It never takes a tap.</summary>
public sealed class UnsavedProgressNotice : Singleton<UnsavedProgressNotice>
{
    private SaveFailure? _shown;

    public required Label message;

    protected override void OnStart() => Show(null);

    protected override void OnUpdate()
    {
        if (Preferences.SaveFailure != _shown)
        {
            Show(Preferences.SaveFailure);
        }
    }

    private void Show(SaveFailure? failure)
    {
        _shown = failure;
        message.Node.SetActive(failure is not null);
        message.Text = failure switch
        {
            SaveFailure.DiskFull => Localisation.Translate("UnsavedProgress/DiskFull") ?? "Progress isn't being saved: the disk is full",
            SaveFailure.Unwritable =>
                Localisation.Translate("UnsavedProgress/Unwritable") ?? "Progress isn't being saved: the folder can't be written",
            _ => "",
        };
    }
}
