using System.Diagnostics.CodeAnalysis;

namespace _GameCore.Modules.Tutorials;

/// <summary>An owner of tutorials. It and they are registered while it is enabled.</summary>
public abstract class TutorialManager : Component
{
    public abstract void RegisterTutorials();

    public abstract void RemoveTutorials();

    /// <summary>Finds a tutorial that can run now.</summary>
    public abstract bool TryGetAvailableTutorial([NotNullWhen(true)] out ITutorial? tutorial);

    protected override void OnEnable()
    {
        TutorialsHelper.RegisterTutorialManager(this);
        RegisterTutorials();
    }

    protected override void OnDisable()
    {
        TutorialsHelper.RemoveTutorialManager(this);
        RemoveTutorials();
    }
}
