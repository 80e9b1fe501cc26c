namespace Brastell.Game;

/// <summary>Lights the stars of a result one after another.</summary>
public sealed class starFxController : Component
{
    public Node[] starFX = [];

    /// <summary>How many to light.</summary>
    public int ea;

    /// <summary>Seconds before each.</summary>
    public float delay = 0.5f;

    protected override void OnEnable() => Run(Lighting());

    private IEnumerator<Wait> Lighting()
    {
        foreach (var star in starFX)
            star.Active = false;
        foreach (var star in starFX.Take(ea))
        {
            yield return Wait.Seconds(delay);
            star.Active = true;
        }
    }
}
