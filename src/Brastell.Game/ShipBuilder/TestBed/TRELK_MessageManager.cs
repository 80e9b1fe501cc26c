/*
 * Keeps posted messages in a queue and deals the oldest ones out to a fixed set of labels.
 * GenerateNewMessage only appends; OnFrame drops what has expired and then rewrites each label
 * from the queue. Active governs the display alone, so messages also expire while nothing is
 * shown.
 */
namespace Brastell.Game;

public enum MessageTypes { General, System, Victory, Defeat }

public sealed record GameMessage(MessageTypes MessageType, string Message, float PostedAt);

/// <summary>Shows short messages in a few lines, oldest first. One that has no line yet waits, and its time runs all the same.</summary>
public sealed class TRELK_MessageManager : Component
{
    public List<Label> MessageTextList = [];
    public float TimeToDisplayMessages = 5f;

    /// <summary>By <see cref="MessageTypes"/>.</summary>
    public Color[] colors = [];

    private readonly List<GameMessage> ActiveMessageList = [];

    public bool Active { get; set; }

    protected override void OnFrame()
    {
        foreach (var type in App.TestKeys && Input.Released(Key.F6) ? Enum.GetValues<MessageTypes>() : [])
            GenerateNewMessage(type, $"{type} Message Test...");
        // Messages are added in order of time and share one lifetime, so checking the head is
        // enough: posted at 12 with 5 seconds to show, one goes in the first frame at 17 or later.
        while (ActiveMessageList is [var oldest, ..] && Time.Now - oldest.PostedAt >= TimeToDisplayMessages)
            ActiveMessageList.RemoveAt(0);

        for (var line = 0; line < MessageTextList.Count; line++)
        {
            var text = MessageTextList[line];
            text.Enabled = Active && line < ActiveMessageList.Count;
            if (text.Enabled)
            {
                text.Text = ActiveMessageList[line].Message;
                text.Color = colors[(int)ActiveMessageList[line].MessageType];
            }
        }
    }

    public void GenerateNewMessage(MessageTypes type, string message) => ActiveMessageList.Add(new(type, message, Time.Now));
}
