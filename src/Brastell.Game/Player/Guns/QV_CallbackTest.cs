namespace Brastell.Game;

/// <summary>A developer's probe: it logs each trigger that it meets.</summary>
public sealed class QV_CallbackTest : Component
{
    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.IsTrigger)
            Log.Info("ParticleHomming -- 2");
    }
}
