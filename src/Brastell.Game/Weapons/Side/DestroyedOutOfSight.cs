namespace Brastell.Game;

/// <summary>Destroys its node when that leaves the view.</summary>
public abstract class DestroyedOutOfSight : Component
{
    private bool wasSeen;

    protected override void OnFrame()
    {
        if (!Battlefield.IsOffScreen(Node.Position))
            wasSeen = true;
        else if (wasSeen)
            Node.Destroy();
    }
}
