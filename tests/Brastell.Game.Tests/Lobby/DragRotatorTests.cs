/*
 * Checks the signed turn from one angle to another: 350 to 10 crosses zero as 20, and a half turn
 * is negative only when the angle falls.
 */
namespace Brastell.Game.Tests;

public sealed class DragRotatorTests
{
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(180f, 0f, -180f)]
    [InlineData(90f, 270f, 180f)]
    [InlineData(270f, 90f, -180f)]
    [InlineData(30f, 30f, 0f)]
    public void TheTurnBetweenTwoAnglesIsTheShortestAndAHalfTurnBackIsNegative(float from, float to, float turn) =>
        Assert.Equal(turn, DragRotator.GetAngleDiff(from, to));
}
