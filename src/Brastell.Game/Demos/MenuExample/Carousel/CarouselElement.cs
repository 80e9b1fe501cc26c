namespace Brastell.Game;

/// <summary>
/// A card of the carousel. Its transition, driven by the carousel, takes it from its start point (at one side) to the front;
/// past the front the card is mirrored and goes out to the other side.
/// </summary>
public abstract class CarouselElement : Component, IDraggable, IPointerClick
{
    /// <summary>Its parts: [1] moves the card, [2] turns it.</summary>
    public UiTransition transition = null!;

    [Copied] private Widget? transform;
    public CharacterCarousel? carousel;

    /// <summary>The length of the intro that plays.</summary>
    public float animationOffset;

    /// <summary>Seconds of the intro still to play.</summary>
    public float currentAnimation;

    /// <summary>Seconds before the intro starts.</summary>
    public float animationDelay;
    public float previousPosition = -1000f;
    public bool flipped;
    public int index;

    private Widget Rect => transform ??= Node.Require<Widget>();

    private MovePart? Move => transition.Parts.Count > 1 ? transition.Parts[1] as MovePart : null;

    private TurnPart? Turn => transition.Parts.Count > 2 ? transition.Parts[2] as TurnPart : null;

    bool IDraggable.DragsAtOnce => false;

    protected override void OnCreate()
    {
        // The carousel poses it by hand.
        transition.SetState(TransitionState.PlayingIn);
        transition.Enabled = false;
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => carousel?.BeginDrag();

    public virtual void OnDrag(PointerEvent pointer) => carousel?.Drag(pointer.Delta.X, Rect.Width);

    public virtual void OnEndDrag(PointerEvent pointer) => carousel?.EndDrag();

    public virtual void OnPointerClick(PointerEvent pointer) => carousel?.Clicked(this);

    public virtual void Initialise(CharacterCarousel owner, int place)
    {
        carousel = owner;
        index = place;
    }

    public void PlayIntro(float delay, float length)
    {
        animationDelay = delay;
        currentAnimation = length;
        animationOffset = length;
        if (flipped)
            Flip();
    }

    /// <summary>Puts the card at element position p: 1 is the front, 0 and 2 the two sides, beyond them the stacks.</summary>
    public virtual void UpdatePosition(float p, float width)
    {
        if (currentAnimation > 0f || animationDelay > 0f)
        {
            if (animationDelay > 0f)
            {
                animationDelay -= Time.Delta;
                p = 0f;
            }
            else
            {
                p = Maths.Lerp(p, 0f, animationOffset > 0f ? currentAnimation / animationOffset : 0f);
                currentAnimation -= Time.Delta;
            }
        }
        if (p == previousPosition)
            return;
        previousPosition = p;
        if (p > 0f && p <= 1f)
        {
            FlipTo(false);
            transition.Progress = p;
        }
        else if (p > 1f && p <= 2f)
        {
            FlipTo(true);
            transition.Progress = 2f - p;
        }
        else
        {
            FlipTo(p > 2f);
            transition.Progress = 0f;
            if (Move is { } move)
                Rect.Position = move.Start.XY + new Vector2((p - 2f) * width, 0f);
        }
    }

    private void FlipTo(bool mirrored)
    {
        if (flipped != mirrored)
            Flip();
    }

    /// <summary>Mirrors the card's path, so that it leaves on the side opposite to the one it came from.</summary>
    private void Flip()
    {
        if (Move is { } move)
            move.Start = move.Start with { X = -move.Start.X };
        if (Turn is { } turn)
        {
            turn.Start = turn.Start with { Y = 360f - turn.Start.Y };
            turn.ReverseNegativeRotations = !turn.ReverseNegativeRotations;
        }
        flipped = !flipped;
    }
}
