namespace _GameCore.Modules.Tutorials;

/// <summary>What every tutorial can do.</summary>
public static class ITutorialAdditions
{
    extension(ITutorial tutorial)
    {
        /// <summary>The tutorial's name in analytics.</summary>
        public string LogKey() => tutorial.GetType().ToString().Split('.')[^1];

        public void ResetCustomStartIndex() => tutorial.CustomStartIndex = null;

        public void SetCommand(TutorialCommand command) => tutorial.Command = command;

        public void CompleteCommand() => tutorial.Command?.Complete();

        public void SetTutorialState(bool isActive) => tutorial.IsActive = isActive;

        /// <summary>Lifts a piece of the interface above the mask, and ends when the mask has faded in.</summary>
        public Task HighlightUIObject(Node target, Action? callBack = null, int sortingOrder = 1, float tutorialMaskFadeValue = 0.5f)
        {
            ObjectHighlighter.HighlightUIObject(target, callBack, sortingOrder);
            return TutorialsHelper.UIController.SetTutorialMaskState(true, true, tutorialMaskFadeValue);
        }

        public void ClearHighlightedUIObject(Node target) => ObjectHighlighter.ClearHighlightedUIComponents(target);
    }
}
