namespace Brastell.Game;

/// <summary>Describes one stage's marker on the map.</summary>
public sealed class QV_LevelButton
{
    public const int NeverPlayed = -1;

    public required Template buttonTemplate;
    public required Template markTemplate;
    public Sprite? numSprite;

    /// <summary>Across planets, from 1.</summary>
    public int stageContNum;

    public Vector3 position;
    public bool isLocalPosition = true;
    public Vector3 eulerAngles;
    public bool isLocalEulerAngles = true;
    public Vector3 scale = Vector3.One;

    /// <summary>The stars won in each difficulty mode, or <see cref="NeverPlayed"/>.</summary>
    public int state_L1, state_L2, state_L3;

    public CityMarker? cityMarker;

    /// <summary>Null for a mode that does not exist.</summary>
    public int? StarsIn(int mode) => mode switch { 0 => state_L1, 1 => state_L2, 2 => state_L3, _ => null };
}

/// <summary>Who is handed the confirmed stage, and when.</summary>
public sealed class CallMethod
{
    public bool call = true;
    public float callDealy = 0.5f;

    /// <summary>Takes the stage's index within its planet.</summary>
    public Action<int>? method;
}

/// <summary>A stage's place on the globe. The one that was clicked last shows its beacon.</summary>
public sealed class CityMarker : Component
{
    public Node beacon = null!;

    public void Click()
    {
        foreach (var city in Node.Parent!.GetAllInChildren<CityMarker>(includeInactive: true))
            city.beacon.Active = city == this;
    }
}

/// <summary>The parts of a stage's marker that show how far the player has come.</summary>
public sealed class StageMarker : Component
{
    private static readonly Color ClosedNumber = new(0.5f, 0.5f, 0.7f), ClosedRing = new(0.2f, 0.2f, 0.2f);

    public Image dial = null!;
    public Label number = null!;

    /// <summary>A ring for each difficulty mode.</summary>
    public Image circle = null!, circle2 = null!, circle3 = null!;

    public Node starPivot = null!;

    /// <summary>The stage within its planet, from 0.</summary>
    public int Index { get; private set; }

    public void Show(int index, QV_LevelButton level, bool isOpen, int highestMode)
    {
        Index = index;
        Node.Name = $"SelectLevel-{index}";
        dial.Sprite = level.numSprite;
        number.Text = level.stageContNum.ToString();
        if (!isOpen)
        {
            number.Color = ClosedNumber;
            circle.Color = ClosedRing;
        }
        circle2.Color = Color.White.WithAlpha(highestMode >= 1 ? 1f : 0f);
        circle3.Color = Color.White.WithAlpha(highestMode >= 2 ? 1f : 0f);

        // Marks are modelled lying flat and a unit wide; the ring is measured in pixels.
        var mark = level.markTemplate.Spawn(circle.Node);
        mark.LocalPosition = new(0f, 0f, -70f);
        mark.LocalEulerAngles = new(-90f, 0f, 0f);
        mark.LocalScale = new(100f, 150f, 100f);
    }
}
