namespace Brastell.Game;

/// <summary>Scorch marks on the model of its node. Their heat and their burning rims fade; soot and holes stay.</summary>
public sealed class DamageFX : Component
{
    public const int TotalPoints = 200;
    public const string PointsProperty = "_Points", DataProperty = "_Data", CountProperty = "_PointsCount";

    /// <summary>Seconds from one fading to the next.</summary>
    public float DecayTickRate = 0.25f;

    /// <summary>Each fading takes away this much, times the length of its frame.</summary>
    public float DecayPerTick = 1f;

    /// <summary>For each mark: its place on the model, and 1 less its radius.</summary>
    private readonly Vector4[] _points = new Vector4[TotalPoints];

    /// <summary>For each mark: dirt, heat, burn and clip.</summary>
    private readonly Vector4[] _data = new Vector4[TotalPoints];

    private int _counter;
    private bool _dataDirty;

    /// <summary>Taken at the first mark: until then, the model is drawn together with the others of its kind.</summary>
    private Material? marked;

    protected override void OnEnable()
    {
        // Parking the wreck ended the fading, and new marks must start it again.
        StopRoutines();
        _dataDirty = false;
        Clear();
    }

    /// <summary>Stamps a mark, over the oldest if there is no room.</summary>
    /// <param name="point">In the model's own space.</param>
    public void Hit(Vector3 point, float hitRadius, float dirt, float burn, float heat, float clip)
    {
        AddPoint(point, hitRadius, dirt, burn, heat, clip);
        _counter = (_counter + 1) % TotalPoints;
        MaterialUpdateArrays(_counter);
    }

    public void Clear()
    {
        Array.Clear(_points);
        Array.Clear(_data);
        marked?.SetKeyword(Shaders.Scorched, false);
    }

    private void AddPoint(Vector3 point, float hitRadius, float dirt, float burn, float heat, float clip)
    {
        _points[_counter] = new(point, 1f - hitRadius);
        _data[_counter] = new(dirt, heat, burn, clip);
        if (_dataDirty)
            return;
        _dataDirty = true;
        Run(SetData(DecayTickRate));
    }

    private void MaterialUpdateArrays(int points)
    {
        marked = Node.Require<Renderer>().OwnMaterial;
        marked.SetKeyword(Shaders.Scorched, true);
        marked.SetVectorArray(PointsProperty, _points);
        marked.SetVectorArray(DataProperty, _data);
        marked.SetFloat(CountProperty, points);
    }

    private IEnumerator<Wait> SetData(float delay)
    {
        while (Fade(Time.Delta * DecayPerTick))
            yield return Wait.Seconds(delay);
        _dataDirty = false;
    }

    /// <summary>False if there was nothing left to fade.</summary>
    private bool Fade(float amount)
    {
        var wasHot = false;
        foreach (ref var mark in _data.AsSpan())
        {
            wasHot |= mark.Y > 0f || mark.Z > 0f;
            mark.Y = MathF.Max(mark.Y - amount, 0f);
            mark.Z = MathF.Max(mark.Z - amount, 0f);
        }
        return wasHot;
    }
}
