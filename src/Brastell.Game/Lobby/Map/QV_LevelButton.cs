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
