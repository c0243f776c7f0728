namespace Pebblemoor.Content;

/// <summary>Undoes its holder's turn, so that a sign under it reads the right way up on every side of the road.</summary>
internal sealed class KeepsUpright : Component
{
    protected override void OnEnable() => Node.Rotation = Quaternion.Identity;

    protected override void OnStart() => Node.Rotation = Quaternion.Identity;
}
