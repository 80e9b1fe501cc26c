namespace Brastell.Game.Tests;

public sealed class PylonsTests
{
    // A square wing two units across at height 1, sloping up to 2 along +x when asked.
    private static (Vector3[] Positions, int[] Indices) Wing(float rise = 0f) =>
        ([new(-1f, 1f, -1f), new(1f, 1f + rise, -1f), new(1f, 1f + rise, 1f), new(-1f, 1f, 1f)], [0, 1, 2, 0, 2, 3]);

    [Theory]
    [InlineData(0f, -1f, 0f, 0f, 1f)] // Straight below: up by the gap.
    [InlineData(0f, 0.5f, 1.5f, 0f, 0f)] // The wing passes through it already.
    [InlineData(3f, -1f, 0f, 0f, 0f)] // Nothing above it.
    [InlineData(0f, -1f, 0f, 1f, 1.25f)] // Under a slope, up until it meets the lowest point of the wing above it.
    public void AWeaponRisesUntilItMeetsTheWingAboveIt(float x, float bottom, float top, float rise, float expected)
    {
        var (positions, indices) = Wing(rise);
        var weapon = Bounds.Between(new(x - 0.5f, bottom, -0.5f), new(x + 0.5f, top, 0.5f));
        Assert.Equal(expected, Pylons.GapBelow(weapon, positions, indices), 3);
    }
}
