/*
 * Drives a door node through a small state machine and checks the states, poses and callbacks that
 * result. The constructor spawns a new door for each test, while the clip and controller are
 * static and shared, so progress has to live in the animator. Clip events and state callbacks
 * write to one diary on the door, which shows their order relative to each other.
 */
namespace Brastell.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The events are listed end first, yet the diary must read begin first: they fire by their
    /// time, not by their place in the list.
    /// </summary>
    private static readonly AnimationClip Slide = new(1f, Track.Position("Leaf", Curve3.Linear((0f, Vector3.Zero), (1f, Vector3.Right * 10f))))
    {
        Events = [ClipEvent.At<Diary>(1f, diary => diary.Write("end")), ClipEvent.At<Diary>(0f, diary => diary.Write("begin"))],
    };

    private static readonly AnimatorController Door = new(
        new("Shut") { Transitions = [new("Opening", When.True("isOpen"))] },
        new("Opening", Slide) { Transitions = [new("Open", When.Finished)], Behaviours = [new Announcer()] },
        new("Open"),
        new("Raised", new(1f, Track.Position("Leaf", (0f, Vector3.Up * 4f)))))
    {
        FromAnyState = [new("Raised", When.Trigger("raise")) { Blend = 0.5f }],
    };

    private readonly Node door;

    public AnimatorTests() => door = new Node("Door").With(new Node("Leaf"), new Diary(), new Animator { Controller = Door }).Spawn();

    private Animator Animator => door.Require<Animator>();
    private Vector3 Leaf => door.RequireChild("Leaf").LocalPosition;
    private string Entries => string.Join(" ", door.Require<Diary>().Entries);

    [Fact]
    public void ParametersLeadThroughTheStatesWithEventsAndCallbacksInOrder()
    {
        Seconds(1f);
        Assert.Equal("Shut", Animator.State);
        Animator.SetBool("isOpen", true);
        // One frame takes the transition, and 30 more at 60 a second run the clip for 0.5 s, so
        // the leaf is at 5 of 10.
        Frames(31);
        AssertNear(Vector3.Right * 5f, Leaf);
        Seconds(1f);
        Assert.Equal("Open", Animator.State);
        Assert.Equal("enter begin end exit", Entries);
        AssertNear(Vector3.Right * 10f, Leaf);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndBlendsFromThePresentPose()
    {
        Animator.Play("Opening", normalizedTime: 0.6f);
        // At speed zero the trigger is taken but the blend does not advance. The 15 frames after
        // it are 0.25 s of a 0.5 s blend: halfway from the held (6, 0, 0) to (0, 4, 0) is (3, 2,
        // 0).
        Animator.Speed = 0f;
        Animator.SetTrigger("raise");
        Frames();
        Animator.Speed = 1f;
        Frames(15);
        AssertNear(new(3f, 2f, 0f), Leaf);
        Assert.Equal("enter exit", Entries);
        Assert.False(Animator.GetBool("raise"), "The trigger was not used up.");
    }

    [Fact]
    public void DisablingHoldsTheStateAndDeactivatingForgetsIt()
    {
        Animator.SetBool("isOpen", true);
        Frames(31);
        Animator.Enabled = false;
        Seconds(1f);
        Animator.Enabled = true;
        Assert.Equal(0.5f, Animator.NormalizedTime, 0.001f);

        door.Active = false;
        door.Active = true;
        // The bool set earlier must be forgotten too, or the door would be opening again by now.
        Frames(5);
        Assert.Equal("Shut", Animator.State);
    }

    /// <summary>
    /// Scaled time stands still here, so a player on it stays at begin and still counts as playing.
    /// In real time, 2.5 s of a 1 s clip is two whole loops and half of a third.
    /// </summary>
    [Theory]
    [InlineData(false, false, "begin")]
    [InlineData(true, false, "begin end")]
    [InlineData(true, true, "begin end begin end begin")]
    public void APlayerWrapsAsToldAndOnlyRealTimeRunsInAPause(bool realTime, bool loop, string expected)
    {
        Time.Scale = 0f;
        var player = door.Add(new AnimationPlayer { Clip = Slide, RealTime = realTime });
        player.Play(loop);
        Seconds(2.5f);
        Assert.Equal(expected, Entries);
        Assert.Equal(loop || !realTime, player.IsPlaying);
    }

    [Fact]
    public void AMisspeltStateIsRefused()
    {
        Assert.Throws<ArgumentException>(() => new AnimatorController(new AnimatorState("Idle") { Transitions = [new("Wlak")] }));
        Assert.Throws<ArgumentException>(() => Animator.Play("Wlak"));
    }

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public void Write(string entry) => Entries.Add(entry);
    }

    private sealed class Announcer : StateBehaviour
    {
        public override void OnEnter(Animator animator) => animator.Node.Require<Diary>().Write("enter");

        public override void OnExit(Animator animator) => animator.Node.Require<Diary>().Write("exit");
    }
}
