namespace Brastell.Game;

/// <summary>Shows the parts that starships are built from, one at a time on a turntable, and frames the camera on each.</summary>
public sealed class ComponentViewer : Component
{
    private const float PlaneDepth = 5f;

    /// <summary>Each has its renderer on its root.</summary>
    public List<Template> ComponentPrefabs = [];
    public int CurrentComponentIndex;
    public Node? CameraTargetTransform;
    public Node? CameraTransform;
    public Node? ComponentPlaneTransform;
    public Label? ComponentNameText;

    /// <summary>What a part is called in the player's language; its template's name in capitals when unset.</summary>
    public Func<Template, string>? ComponentTitle;

    public Node? CurrentDisplayedComponent { get; private set; }

    protected override void OnFrame()
    {
        if (!CurrentDisplayedComponent.IsLive())
            Show();
    }

    public void NextComponent()
    {
        CurrentComponentIndex = Step(CurrentComponentIndex, +1);
        Show();
    }

    public void PreviousComponent()
    {
        CurrentComponentIndex = Step(CurrentComponentIndex, -1);
        Show();
    }

    private int Step(int index, int by) => ComponentPrefabs.Count == 0 ? 0 : ((index + by) % ComponentPrefabs.Count + ComponentPrefabs.Count) % ComponentPrefabs.Count;

    private void Show()
    {
        CurrentDisplayedComponent.Live()?.Destroy();
        CurrentDisplayedComponent = null;
        if (ComponentPrefabs.Count == 0)
            return;
        var template = ComponentPrefabs[CurrentComponentIndex];
        var shown = template.Spawn(Node.Position, Node.Rotation);
        shown.Name = template.Name;
        shown.Add<SpinObject>();
        CurrentDisplayedComponent = shown;
        ComponentNameText?.Text = ComponentTitle?.Invoke(template) ?? template.Name.ToUpperInvariant();
        if (shown.Get<Renderer>() is not { } look)
            return;
        var bounds = look.Bounds;
        ComponentPlaneTransform?.Position = new(0f, -PlaneDepth * bounds.Max.Y, 0f);
        CameraTargetTransform?.Position = bounds.Center;
        var depth = bounds.Max.Z;
        CameraTransform?.LocalPosition = new(0f, 2f * depth, 4f * depth);
    }
}
