/*
 * Pins the conventions and edge cases of the engine's rotations, interpolation, rounding, hashing
 * and dice with values that can be worked out by hand or must stay fixed.
 */
namespace Brastell.Engine.Tests;

public sealed class MathsTests : EngineTest
{
    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // This fixes the order as roll, pitch, yaw: right rolls to up, pitches to forward and yaws
        // back to right. The reverse order would end at left.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        AssertNear(new(315, 90, 0), Quaternion.Look(new(1, 1, 0)).EulerAngles);
    }

    [Fact]
    public void EulerAnglesReadBackInRangeAndGiveTheSameRotation()
    {
        var dice = new Dice(3);
        // At a pitch of ±90 yaw and roll turn about the same axis, so the angles may read back
        // differently and only the rotations are compared. The tiny negative yaw plus 360 rounds
        // to 360 as a float, just outside the range.
        var poles = new[] { Quaternion.Euler(90, 40, 10), Quaternion.Euler(-90, 200, 30), Quaternion.Euler(0, -1e-6f, 0) };
        foreach (var rotation in poles.Concat(Enumerable.Range(0, 500).Select(_ => dice.Rotation())))
        {
            var angles = rotation.EulerAngles;
            Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.True(angle is >= 0f and < 360f, "An Euler angle reads back outside 0 to 360."));
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(angles)), 0f, 0.01f);
        }
    }

    [Fact]
    public void DegenerateInputGivesPlainAnswers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(1f, Maths.Lerp(1f, 2f, float.NaN));
        Assert.Equal(2f, Maths.Lerp(1f, 2f, float.PositiveInfinity));
        // Halves go to the even neighbour, so 2.5 falls and 3.5 rises.
        Assert.Equal(2, Maths.RoundToInt(2.5f));
        Assert.Equal(4, Maths.RoundToInt(3.5f));
    }

    /// <summary>
    /// The easing is t²(3 − 2t): 3.5 between 2 and 4 has t = 0.75 and gives 0.5625 × 1.5 = 0.84375.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 1f, 0f)]
    [InlineData(2f, 4f, 3f, 0.5f)]
    [InlineData(2f, 4f, 3.5f, 0.84375f)]
    [InlineData(2f, 4f, 9f, 1f)]
    [InlineData(4f, 2f, 3.5f, 0.15625f)] // Falling bounds ramp down.
    [InlineData(4f, 2f, 1f, 1f)]
    public void RampsEaseBetweenTheirBoundsAndHoldBeyondThem(float from, float to, float value, float expected) =>
        Assert.Equal(expected, Maths.Ramp(from, to, value), 5);

    [Fact]
    public void TextSeedsNeverChange()
    {
        // By hand: (5381 × 33 ^ 'a') + (5381 × 33 ^ 'b') × 1566083941, wrapped to 32 bits.
        Assert.Equal(unchecked(177604 + 177607 * 1566083941), TextSeed.Hash("ab"));
        var generator = new Random(42);
        Assert.Equal(1434747710, generator.Next());
        Assert.Equal(302596119, generator.Next());
    }

    [Fact]
    public void WholeNumberRollsReachBothEndsOfTheirRangeAndNoFurther()
    {
        // The upper bound is exclusive, and 200 rolls make missing one of three values practically
        // impossible. An empty range, as below, gives its lower bound.
        var rolls = Enumerable.Range(0, 200).Select(_ => Dice.Game.Range(-1, 2)).ToHashSet();
        Assert.Equal([-1, 0, 1], rolls.Order());
        Assert.Equal(4, Dice.Game.Range(4, 4));
    }
}
