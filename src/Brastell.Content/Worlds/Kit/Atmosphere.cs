namespace Brastell.Content;

/// <summary>Gives its scene the fog and ambient light that go with a light rig.</summary>
public sealed class Atmosphere : Component
{
    public Fog fog;
    public Ambient ambient;

    protected override void OnEnable()
    {
        Node.Scene!.Fog = fog;
        Node.Scene.Ambient = ambient;
    }
}
