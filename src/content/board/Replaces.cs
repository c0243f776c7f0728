namespace Pebblemoor.Content;

/// <summary>Switches another node off as its own comes on.</summary>
internal sealed class Replaces(Node other) : Component
{
    protected override void OnEnable() => other.SetActive(false);
}
