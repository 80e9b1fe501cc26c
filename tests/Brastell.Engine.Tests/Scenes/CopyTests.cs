/*
 * Checks what a copy of a node tree takes over: settings are copied, references into the tree
 * point to the copy's own parts, and run-time state starts afresh. Gun and Mount hold one example
 * of each kind of member, while Probe and Diary show which callbacks a template and its copies
 * receive.
 */
namespace Brastell.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void SettingsAreCopiedDeeplyAndRepointedWhileStateStartsAfresh()
    {
        var outsider = Node.Create("Outsider");
        var source = Node.Create("Gun");
        var muzzle = source.AddChild("Muzzle");
        var gun = source.Add(new Gun { mesh = new(), target = outsider, Range = 9f, pair = (muzzle, 2) });
        gun.mounts.Add(new() { At = muzzle, Angles = [1f, 2f] });
        // The same Mount is reached by two ways, so the copy must also hold one object in both
        // places, not two equal ones.
        gun.byName["main"] = gun.mounts[0];
        gun.trigger = gun.Fire;
        gun.Fire();

        var copy = source.Spawn().Require<Gun>();
        var copiedMuzzle = copy.Node.Child("Muzzle");
        Assert.Equal(0, copy.Shots);
        Assert.Equal(9f, copy.Range);
        Assert.Same(gun.mesh, copy.mesh);
        Assert.Same(outsider, copy.target);
        Assert.Same(copiedMuzzle, copy.mounts[0].At);
        Assert.Same(copiedMuzzle, copy.pair.Node);
        Assert.Same(copy.mounts[0], copy.byName["main"]);
        Assert.NotSame(gun.mounts[0].Angles, copy.mounts[0].Angles);
        Assert.Equal([1f, 2f], copy.mounts[0].Angles);

        // The delegate was bound to the source gun. Had it not been repointed, gun.Shots would now
        // be 2 and copy.Shots 0.
        copy.trigger!();
        Assert.Equal(1, gun.Shots);
        Assert.Equal(1, copy.Shots);
    }

    [Fact]
    public void ACapturingLambdaCannotBeCopied()
    {
        var gun = new Node("Gun").Add<Gun>();
        // The lambda captures a local, so its target is a closure object and not the component
        // itself.
        gun.trigger = () => gun.Fire();
        Assert.Throws<InvalidOperationException>(gun.Node.Clone);
    }

    [Fact]
    public void ATemplateIsInertAndItsCopiesKeepItsActiveFlag()
    {
        var diary = new Diary();
        var template = new Template(() => new Node("Ship").With(new Probe { diary = diary }));
        _ = template.Root;
        Frames();
        Assert.Equal("", diary.Read());
        Assert.Null(Scenes.Find("Ship"));
        Assert.Throws<InvalidOperationException>(() => Node.Create("Hangar").Add(template.Root));

        var ship = template.Spawn(Vector3.Up, Quaternion.Identity);
        // The diary is shared with the copy, as it is IShared. No frame has run since the spawn,
        // so there is no start yet.
        Assert.Equal("create enable", diary.Read());

        ship.Active = false;
        Assert.False(ship.Spawn().Active, "A copy of an inactive template came out active.");
        // The one entry comes from switching off the ship; its inactive copy was not even created
        // in the sense of OnCreate.
        Assert.Equal("disable", diary.Read());
    }

    private sealed class Mount
    {
        public Node? At { get; init; }
        public float[] Angles { get; init; } = [];
    }

    private sealed class Gun : Component
    {
        public readonly List<Mount> mounts = [];
        public Dictionary<string, Mount> byName = [];
        public (Node? Node, int Count) pair;
        public Mesh? mesh;
        public Node? target;
        public Action? trigger;

        /// <summary>
        /// The attribute goes to the backing field, which carries Range into a copy; Shots has none
        /// and starts at 0.
        /// </summary>
        [field: Copied]
        public float Range { get; set; }

        public int Shots { get; private set; }

        public void Fire() => Shots++;
    }
}
