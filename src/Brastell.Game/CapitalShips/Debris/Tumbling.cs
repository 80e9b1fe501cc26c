namespace Brastell.Game;

internal static class Tumbling
{
    extension(Dice dice)
    {
        /// <summary>Three draws from one range.</summary>
        public Vector3 EachAxis(float min, float max) => new(dice.Range(min, max), dice.Range(min, max), dice.Range(min, max));
    }

    extension(Node node)
    {
        /// <summary>One frame of turning about the node's own up, right and forward axes, at these degrees a second.</summary>
        public void Tumble(Vector3 speeds) => node.Rotate(speeds * Time.Delta);
    }
}
