namespace Brastell.Game;

/// <summary>A flash that is made once, kept at a muzzle, and shown for a moment with each shot.</summary>
internal sealed class MuzzleFlare(Node flash, float variation)
{
    private readonly Vector3 muzzleLocalScale = flash.LocalScale;
    private float muzzleFlashTimer;

    /// <param name="variation">The share by which each showing may be larger or smaller.</param>
    public static MuzzleFlare? Mount(Node? look, Node? muzzle, float variation)
    {
        if (look is null || muzzle is null)
            return null;
        var flash = look.Clone();
        flash.Active = false;
        flash.LocalPosition = Vector3.Zero;
        flash.LocalRotation = Quaternion.Identity;
        return new(muzzle.Add(flash), variation);
    }

    public void Show(float seconds)
    {
        muzzleFlashTimer = seconds;
        if (!flash.Active && variation > 0f)
            flash.LocalScale = muzzleLocalScale * Dice.Game.EachAxis(1f - variation, 1f + variation);
        flash.Active = true;
    }

    public void UpdateMuzzleFlash()
    {
        if (muzzleFlashTimer > 0f)
            muzzleFlashTimer -= Time.Delta;
        else
            flash.Active = false;
    }
}
