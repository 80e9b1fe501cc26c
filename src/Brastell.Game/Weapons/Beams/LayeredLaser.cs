namespace Brastell.Game;

/// <summary>A beam drawn in two layers, which can be cut short.</summary>
public abstract class LayeredLaser : Component
{
    /// <summary>How many units of <see cref="length"/> make one of the beam's own.</summary>
    protected const float LengthUnit = 10f;

    public float length = 500f;
    public float width = 0.1f;

    /// <summary>Scales the beam, its reach and its hit effects.</summary>
    public float OvarAll_Size = 1f;

    /// <summary>Each copy has to remove itself.</summary>
    public Template hit_effect = null!;

    public BeamRenderer? laser_add, laser_alpha;

    /// <summary>The share of <see cref="width"/> that each layer fills.</summary>
    public float addGirth = 1f, alphaGirth = 1f;

    public Node? trf_scaleController;

    protected void LayOut()
    {
        trf_scaleController?.LocalScale = new(OvarAll_Size);
        laser_add?.Width = width * addGirth;
        laser_alpha?.Width = width * alphaGirth;
        SetLength(length / LengthUnit);
    }

    /// <summary>Ends the beam this far out, in the units of the beam's node.</summary>
    protected void CutAt(float distance) => SetLength(distance / OvarAll_Size);

    protected void ShowHit(Vector3 place, float scale) => hit_effect.Spawn(place, Quaternion.Identity).LocalScale = new(OvarAll_Size * scale);

    private void SetLength(float scaled)
    {
        laser_add?.Length = scaled;
        laser_alpha?.Length = scaled;
    }
}
