namespace Brastell.Game;

/// <summary>A piece that has broken off a standing section. It flies outward, falls, and crashes on the ground.</summary>
public sealed class TRELK_DestroyedPiece : Component
{
    public float FlyAwaySpeed = 0.15f;
    public float GravitySpeed = 5f;

    private Vector3 velocity;
    private Vector3 tumble;

    public void SetupDestroyedPiece(Vector3 centre)
    {
        var flyAwayAngle = Node.Position - centre;
        velocity = flyAwayAngle * FlyAwaySpeed + Vector3.Down * GravitySpeed;

        // It rolls off the side that it hung on.
        tumble = new Vector3(-20f, 12f, -35f) * new Vector3(1f, Maths.Sign(flyAwayAngle.X), Maths.Sign(flyAwayAngle.X));
    }

    protected override void OnFrame()
    {
        Node.Position += velocity * Time.Delta;
        Node.Tumble(tumble);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.OtherNode.Tag != Tags.Terrain)
            return;
        StageEffects.ShowEffect(EffectIds.UnitExplosion, Node.Position, Node.Rotation);
        Node.Active = false;
    }
}
