namespace Brastell.Game;

/// <summary>A few huge words across the screen, in the colour of news or of alarm.</summary>
public sealed class StageBanner : Component
{
    public Label text = null!;

    /// <summary>Everything that takes the colour.</summary>
    public Graphic[] accents = [];

    /// <summary>Shown only with an alarm.</summary>
    public Node? alarmSigns;

    public Color newsColor;
    public Color alarmColor;

    public void Show(string words, bool isAlarm)
    {
        Node.Active = false; // Starts its entrance, and its time on screen, afresh.
        text.Text = words;
        foreach (var accent in accents)
            accent.Color = isAlarm ? alarmColor : newsColor;
        alarmSigns?.Active = isAlarm;
        Node.Active = true;
    }
}
