namespace Brastell.Game;

/// <summary>
/// Walks a camera along a row of bays: the left and right arrows go to the neighbouring bay, and the number keys straight to one.
/// It names the bay in view and says what goes on there.
/// </summary>
public sealed class RangeGuide : Component
{
    /// <summary>Each bay is named by its term; its note is the term with "Note" after it.</summary>
    public List<Node> bays = [];

    public Node eye = null!;

    /// <summary>Where the eye stands from a bay's middle.</summary>
    public Vector3 viewOffset = new(0f, 14f, -46f);

    /// <summary>The share of the way that the eye closes in a second.</summary>
    public float glide = 3f;

    public Label? bayName, bayNote;
    public int current;

    private static readonly Key[] Numbers = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

    protected override void OnStart()
    {
        Go(current);
        if (bays.Count > 0)
            eye.Position = Viewpoint(bays[current]);
    }

    protected override void OnFrame()
    {
        if (bays.Count == 0)
            return;
        if (Input.Pressed(Key.Right))
            Go(current + 1);
        if (Input.Pressed(Key.Left))
            Go(current - 1);
        for (var i = 0; i < Math.Min(bays.Count, Numbers.Length); i++)
        {
            if (Input.Pressed(Numbers[i]))
                Go(i);
        }
    }

    protected override void OnLateFrame()
    {
        if (bays.Count == 0)
            return;
        var bay = bays[current];
        eye.Position = Maths.Lerp(eye.Position, Viewpoint(bay), Time.Delta * glide);
        eye.Rotation = Maths.Slerp(eye.Rotation, Quaternion.Look(bay.Position - eye.Position), Time.Delta * glide * 2f);
    }

    /// <summary>Goes to a bay; past either end it stays at that end.</summary>
    public void Go(int index)
    {
        if (bays.Count == 0)
            return;
        current = Math.Clamp(index, 0, bays.Count - 1);
        bayName?.Term = bays[current].Name;
        bayNote?.Term = bays[current].Name + "Note";
    }

    public void Next() => Go(current + 1);

    public void Previous() => Go(current - 1);

    private Vector3 Viewpoint(Node bay) => bay.Position + viewOffset;
}
