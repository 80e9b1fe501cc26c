namespace Brastell.Game;

/// <summary>A sphere and the shell of air round it.</summary>
public sealed class PlanetBody : Component
{
    public MeshRenderer surface = null!, atmosphere = null!;

    public void Wear(PlanetLook look)
    {
        surface.SharedMaterial = look.Surface;
        atmosphere.SharedMaterial = look.Atmosphere;
        Node.LocalScale = new(look.Size);
    }
}
