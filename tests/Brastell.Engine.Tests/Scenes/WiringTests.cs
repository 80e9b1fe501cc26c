namespace Brastell.Engine.Tests;

public sealed class WiringTests : EngineTest
{
    [Fact]
    public void AStartedComponentWithAnEmptyNeverNullFieldIsFound()
    {
        var wired = Node.Create("Wired").Add(new Gauge { needle = new Node("Needle"), label = "", Dial = new Node("Dial") });
        var forgotten = Node.Create("Forgotten").Add(new Gauge());
        Assert.Empty(Wiring.Faults()); // Nothing has started: whoever made them may still fill them.

        Frames();
        Assert.Equal(["Gauge on Forgotten: needle is empty", "Gauge on Forgotten: label is empty", "Gauge on Forgotten: Dial is empty"], Wiring.Faults());

        // What may stay empty says so in its type (Glass), and a value made on first read (Scale) is not asked for.
        // Nor are a node that is not active and a destroyed component.
        forgotten.needle = wired.needle;
        forgotten.label = "";
        forgotten.Dial = wired.Dial;
        Assert.Empty(Wiring.Faults());
        forgotten.needle = null!;
        forgotten.Node.Active = false;
        Assert.Empty(Wiring.Faults());
        forgotten.Node.Active = true;
        forgotten.Destroy();
        Assert.Empty(Wiring.Faults());
    }

    private sealed class Gauge : Component
    {
        public Node needle = null!;
        public Node? Glass { get; set; }
        public string label = null!;
        public Node Dial { get; set; } = null!;

        public List<float> Scale => field ??= [0f, 1f];
    }
}
