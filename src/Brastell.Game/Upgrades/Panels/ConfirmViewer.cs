namespace Brastell.Game;

/// <summary>Something that asks before it acts.</summary>
public interface IUpgradeStep
{
    /// <summary>The player has said yes. Whatever was checked before asking may have changed since.</summary>
    void GoProcess();
}

/// <summary>A panel that its caller fills and shows, and whose Yes button calls that caller back.</summary>
public abstract class ConfirmViewer : Component
{
    public const int NoEffect = -1;

    /// <summary>What is seen of the panel, below this node.</summary>
    public Node viewer = null!;

    public float displayDelay = 0.5f;
    public float fadeDuration = 0.1f;

    /// <summary>Holds the <see cref="IUpgradeStep"/> that hears the Yes.</summary>
    public Node? RtnMessageObj;

    public int effectId;
    public List<Node> effectList = [];

    /// <summary>Called when the player closes the panel by any way but Yes.</summary>
    public Action? dismissed;

    public Label? title, lvText1;

    private OpacityGroup group = null!;

    public string? titleIn { get; set; }
    public string? lvText1In { get; set; }

    /// <summary>Shown, or on its way to be.</summary>
    public bool IsEnabled { get; private set; }

    protected override void OnCreate()
    {
        group = Node.GetOrAdd<OpacityGroup>();
        ViewerDisable();
    }

    public void ViewerEnable()
    {
        SetOpen(true);
        StopRoutines();
        Run(DisplayViewer());
    }

    public void ViewerDisable()
    {
        SetOpen(false);
        StopRoutines();
        group.Alpha = 0f;
    }

    public void Dismiss()
    {
        ViewerDisable();
        dismissed?.Invoke();
    }

    /// <summary>Closes first, so that one question gets one answer.</summary>
    public void OnYesButton()
    {
        if (!IsEnabled)
            return;
        ViewerDisable();
        RtnMessageObj.Live()?.Send<IUpgradeStep>(static step => step.GoProcess());
    }

    public void SetRtnMessageObj(Node receiver) => RtnMessageObj = receiver;

    public virtual void DrawContent()
    {
        Show(title, titleIn);
        Show(lvText1, lvText1In);
    }

    /// <summary>A label with nothing to say takes no room.</summary>
    protected static void Show(Label? label, string? text)
    {
        if (label is not null)
        {
            label.Text = text ?? "";
            label.Node.Active = !string.IsNullOrEmpty(text);
        }
    }

    private void SetOpen(bool open)
    {
        IsEnabled = viewer.Active = group.Interactable = group.BlocksPointer = open;
        for (var i = 0; i < effectList.Count; i++)
            effectList[i].Active = open && i == effectId;
    }

    private IEnumerator<Wait> DisplayViewer()
    {
        if (group.Alpha <= 0f)
            yield return Wait.Seconds(displayDelay);
        DrawContent();
        yield return Wait.For(Tween.Play(group.Alpha, 1f, fadeDuration, alpha => group.Alpha = alpha));
    }
}
