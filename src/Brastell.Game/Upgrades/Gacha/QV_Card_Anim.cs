namespace Brastell.Game;

/// <summary>One card of a draw. Its animator turns it over, and calls <see cref="OnCardBackOff"/> while it is seen edge on.</summary>
public sealed class QV_Card_Anim : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    public Node mCardBack = null!, mEffect = null!;
    public Label mGrade = null!, mName = null!;
    public Image mFrame = null!, mIcon = null!;

    public void Open() => Node.Require<Animator>().SetTrigger(OpenTrigger);

    public void Close()
    {
        OnCardBackOn();
        Node.Require<Animator>().SetTrigger(CloseTrigger);
    }

    public void OnCardBackOn()
    {
        mCardBack.Active = true;
        mEffect.Active = false;
    }

    public void OnCardBackOff()
    {
        mCardBack.Active = false;
        mEffect.Active = true;
    }

    /// <summary>The effect shines in the grade's colour too.</summary>
    public void SetGrade(string grade, Color color)
    {
        mGrade.Term = grade;
        mGrade.Color = color;
        foreach (var light in mEffect.GetAllInChildren<Image>(includeInactive: true))
            light.Color = color.WithAlpha(light.Color.A);
    }

    public void SetName(string name) => mName.Term = name;

    public void SetFrameImg(Sprite? sprite) => mFrame.Sprite = sprite;

    public void SetIconImg(Sprite? sprite) => mIcon.Sprite = sprite ?? mIcon.Sprite;
}
