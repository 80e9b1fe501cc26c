namespace Brastell.Game;

/// <summary>
/// A row of cards that the player drags, clicks or keys through; the one at position 1 stands in front. Positions are counted
/// in element steps: element i is in front when <see cref="currentPosition"/> is <see cref="offsetBetweenElements"/> × i + 1.
/// </summary>
public sealed partial class CharacterCarousel : Component
{
    public Node elementTemplate = null!;
    public int screensToSpawn = 10;
    public float introAnimationTime = 0.25f;
    public float introDelay = 0.05f;
    public float offsetBetweenElements = 0.5f;

    /// <summary>How far apart, in pixels, the cards wait in the stacks at either side.</summary>
    public float edgeWidth = 25f;
    public float brakingTime = 0.5f;
    public float jumpingTime = 0.2f;
    public float jumpingAccelerationTime = 0.05f;
    public float snapTime = 0.2f;


    public readonly List<CarouselElement> elementList = [];
    public float currentPosition = 1f;
    private float currentSnapTime;
    private float startingSnap;
    private float targetSnap;
    private float lastDelta;
    private float startingDelta;

    /// <summary>The latest step of a drag in progress. It becomes the momentum only when the drag ends, or it would be taken twice.</summary>
    private float dragStep;
    private float currentTime;
    private float jumpingRatio;
    private float targetJumpingRatio;
    private float currentJumpingAccelerationTime;
    private bool snapped = true;
    public bool ignoreClicks;
    public float jumpIndex = -1f;

    public int currentScreenIndex => (int)((currentPosition - 1f) / offsetBetweenElements);

    public CarouselElement? currentScreen =>
        currentScreenIndex >= 0 && currentScreenIndex < elementList.Count ? elementList[currentScreenIndex] : null;

    public bool IsSnapped => snapped;

    private float LastPosition => offsetBetweenElements * (screensToSpawn - 1) + 1f;

    protected override void OnStart() => Build();

    /// <summary>Makes the cards, once: both the carousel and its screen ask for them when they start.</summary>
    public void Build()
    {
        if (screensToSpawn < 0)
        {
            Enabled = false;
            return;
        }
        if (elementList.Count > 0)
            return;
        for (var i = 0; i < screensToSpawn; i++)
        {
            var node = Node.Add(elementTemplate.Clone());
            node.Name = "Element " + i;
            node.LocalScale = Vector3.One;
            var element = node.Require<CarouselElement>();
            element.Initialise(this, i);
            elementList.Add(element);
        }
    }

    /// <summary>Brings the middle card to the front, the cards flying in one after another if there is a delay.</summary>
    public void Reset(float delay)
    {
        var middle = (screensToSpawn + 1) / 2;
        if (delay > 0f)
        {
            currentPosition = offsetBetweenElements * middle + 1f;
            for (var i = 0; i < elementList.Count; i++)
                elementList[i].PlayIntro(introDelay * i + delay, introAnimationTime);
        }
        else
        {
            JumpTo(middle);
        }
        foreach (var element in elementList)
            element.UpdatePosition(0f, edgeWidth);
    }

    public void JumpTo(int index)
    {
        jumpIndex = offsetBetweenElements * index + 1f;
        targetJumpingRatio = MathF.Abs(currentPosition - jumpIndex) / offsetBetweenElements;
        jumpingRatio = 0f;
        currentJumpingAccelerationTime = 0f;
    }

    public void BeginDrag()
    {
        lastDelta = 0f;
        startingDelta = 0f;
        dragStep = 0f;
        currentTime = 0f;
        jumpIndex = -1f;
        ignoreClicks = true;
        snapped = true;
    }

    public void Drag(float pixels, float elementWidth)
    {
        dragStep = elementWidth > 0f ? pixels / elementWidth : 0f;
        currentPosition += dragStep;
    }

    public void EndDrag()
    {
        lastDelta = dragStep;
        startingDelta = dragStep;
        currentTime = 0f;
        ignoreClicks = false;
        StartSnap();
    }

    public void Clicked(CarouselElement element)
    {
        if (!ignoreClicks)
            JumpTo(element.index);
    }

    /// <summary>The nearest resting place: a = (position − 1) mod offset, keeping the sign, then down or up to a whole step.</summary>
    public static float SnapTarget(float position, float offset)
    {
        var a = (position - 1f) % offset;
        return a < offset * 0.5f ? position - a : position + (offset - a);
    }

    private void StartSnap()
    {
        startingSnap = currentPosition;
        targetSnap = SnapTarget(currentPosition, offsetBetweenElements);
        currentSnapTime = 0f;
        snapped = false;
    }
}
