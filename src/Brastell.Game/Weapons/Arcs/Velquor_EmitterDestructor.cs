namespace Brastell.Game;

/// <summary>Puts away an emitter that has outlived its arc, once its last particle has gone.</summary>
public sealed class Velquor_EmitterDestructor : Component
{
    public ParticleSystem partSystem = null!;
    public bool onlyDisable;

    protected override void OnFrame()
    {
        if (partSystem.Count > 0)
            return;
        if (onlyDisable)
        {
            Node.Active = false;
            Enabled = false;
        }
        else
            Node.Destroy();
    }
}
