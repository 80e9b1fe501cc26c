namespace Brastell.Game;

/// <summary>Sends whatever walks or flies into it to another place. The ground and the props that it stands among stay put.</summary>
public sealed class VelquorDemoTeleportZone : Component
{
    public Vector3 teleportTo;

    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.OtherBody is { } body)
            body.Node.Position = teleportTo;
        else if (contact.OtherNode.Get<CharacterController>() is { } walker)
            walker.Node.Position = teleportTo;
    }
}
