namespace Pebblemoor.Content;

/// <summary>Undoes its holder's turn, so that a sign under it reads the right way up on every side of the road.</summary>
internal sealed class KeepsUpright : Component
{
    protected override void OnLateUpdate()
    {
        if (Node.Forward.Z < 0.9999f)
        {
            Node.Rotation = Quaternion.Identity;
        }
    }
}
