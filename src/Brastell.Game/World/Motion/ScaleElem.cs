namespace Brastell.Game;

/// <summary>Stays in proportion by scaling.</summary>
public sealed class ScaleElem : ProportionalElem
{
    protected override void OnFrame() => Node.LocalScale = new(Proportion);
}
