namespace Brastell.Game;

// What the carousel does each frame: one move (a jump, a glide or a snap), then every card is put in its place.
public sealed partial class CharacterCarousel
{
    protected override void OnFrame()
    {
        if (elementList.Count == 0)
            return;
        ReadKeys();
        var delta = Time.Delta;
        if (jumpIndex > -1f)
            Jump(delta);
        else if (snapped && MathF.Abs(lastDelta) > 0.001f)
            Glide(delta);
        else if (!snapped)
            Snap(delta);
        currentPosition = Maths.Clamp(currentPosition, 1f, LastPosition);
        PlaceElements();
    }

    private void Jump(float delta)
    {
        if (jumpingRatio < targetJumpingRatio)
        {
            currentJumpingAccelerationTime += delta / jumpingAccelerationTime;
            jumpingRatio = targetJumpingRatio * currentJumpingAccelerationTime;
        }
        // The speed grows with the distance, so that every jump takes about the same time.
        currentPosition = Maths.MoveTowards(currentPosition, jumpIndex, jumpingRatio * offsetBetweenElements * delta / jumpingTime);
        if (currentPosition == jumpIndex)
            jumpIndex = -1f;
    }

    private void Glide(float delta)
    {
        currentTime += delta / brakingTime;
        currentPosition += lastDelta;
        lastDelta = currentTime > 1f ? 0f : startingDelta * (1f - currentTime);
    }

    private void Snap(float delta)
    {
        currentSnapTime += delta / snapTime;
        currentPosition = Maths.Lerp(startingSnap, targetSnap, currentSnapTime);
        if (currentSnapTime <= 1f)
            return;
        currentPosition = targetSnap;
        snapped = true;
        lastDelta = 0f;
        startingDelta = 0f;
    }

    private void ReadKeys()
    {
        // 1 to 9, on the top row or the keypad, for the first nine cards.
        for (var i = 0; i < 9 && i < elementList.Count; i++)
        {
            if (Input.Pressed(Key.Digit1 + i) || Input.Pressed(Key.Keypad1 + i))
                JumpTo(i);
        }
        // The arrows look reversed: the left one brings the next card, as if pushing the row.
        if (Input.Pressed(Key.Left))
            ArrowTo((int)MathF.Ceiling((currentPosition - offsetBetweenElements) / offsetBetweenElements));
        if (Input.Pressed(Key.Right))
            ArrowTo((int)((currentPosition - offsetBetweenElements) / offsetBetweenElements) - 2);
    }

    private void ArrowTo(int index)
    {
        ignoreClicks = false;
        if (elementList.Count > 0)
            JumpTo(Math.Clamp(index, 0, elementList.Count - 1));
    }

    private void PlaceElements()
    {
        // Those at the front and past it are drawn over the rest, in index order; the rest under them, the farthest first.
        var (order, first) = (0, Node.Children.Count - elementList.Count);
        for (var i = elementList.Count - 1; i >= 0; i--)
        {
            if (currentPosition - offsetBetweenElements * i < 0.99f)
                Place(i, first + order++);
        }
        for (var i = 0; i < elementList.Count; i++)
        {
            if (currentPosition - offsetBetweenElements * i >= 0.99f)
                Place(i, first + order++);
        }
    }

    private void Place(int i, int drawOrder)
    {
        var element = elementList[i];
        element.UpdatePosition(currentPosition - offsetBetweenElements * i, edgeWidth);
        if (element.Node.SiblingIndex != drawOrder)
            element.Node.SiblingIndex = drawOrder;
    }
}
