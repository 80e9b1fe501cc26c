namespace Brastell.Playtest;

/// <summary>Flies a battle through the input. <see cref="Act"/> comes before each frame.</summary>
public interface IPilot
{
    int SkillsUsed { get; }

    /// <summary>Feeds the input for the next frame.</summary>
    void Act();

    /// <summary>Lifts the finger, so that something else can be pressed.</summary>
    void LetGo();
}
