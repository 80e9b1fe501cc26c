namespace Brastell.Game;

/// <summary>The names behind the game, one at a time, after which the screen closes by itself.</summary>
public sealed class CreditsScreen : MenuScreen<CreditsScreen>
{
    public UiTransitionGroup transitionGroup = null!;

    /// <summary>Plays each credit in and out; when it ends it loads the next.</summary>
    public UiTransition creditTransition = null!;
    public Label nameText = null!;
    public Label titleText = null!;
    public string[] names = [];
    public string[] titles = [];

    private int current = -1;

    public int CurrentCredit => current;

    protected override void Begin() => Hide();

    public void Show()
    {
        Node.Active = true;
        transitionGroup.PlayIn();
        MainMenu.Instance?.CloseUI();
        Shutters.Instance?.Show();
        current = -1;
        LoadNextCredit();
    }

    public void Close()
    {
        transitionGroup.PlayOut();
        MainMenu.Instance?.Show();
        Shutters.Instance?.Close();
    }

    public void LoadNextCredit()
    {
        if (!Node.ActiveInScene)
            return;
        if (++current >= names.Length)
        {
            Close();
            return;
        }
        nameText.Text = names[current];
        titleText.Text = current < titles.Length ? titles[current] : "";
        creditTransition.PlayIn();
    }
}
