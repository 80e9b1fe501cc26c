namespace Brastell.Game;

/// <summary>A ship's card: its name, its model and four figures that fill up while it stands in front.</summary>
public sealed class ExampleElement : CarouselElement
{
    public Label nameText = null!;
    public ModelView picture = null!;

    /// <summary>The models, one for each card, copied into the picture.</summary>
    public Node[] pictures = [];
    public Slider powerSlider = null!, armourSlider = null!, speedSlider = null!, capacitySlider = null!;
    public Label powerText = null!, armourText = null!, speedText = null!, capacityText = null!;
    public int power, armour, speed, capacity;

    /// <summary>Fills the figures as the card reaches the front.</summary>
    public UiTransition statAnimation = null!;

    /// <summary>Empties the figures of cards that have gone to the sides, so that they fill again next time.</summary>
    public bool resetHiddenScreens = true;

    public override void Initialise(CharacterCarousel owner, int place)
    {
        base.Initialise(owner, place);
        nameText.Text = Terms.Translate("Ship ") + (place + 1);
        if (place < pictures.Length)
            picture.Model = pictures[place].Clone();
        power = Roll();
        armour = Roll();
        speed = Roll();
        capacity = Roll();

        static int Roll() => Dice.Game.Range(0, 100);
    }

    public override void UpdatePosition(float p, float width)
    {
        base.UpdatePosition(p, width);
        if (p > 2f && resetHiddenScreens)
            statAnimation.PlayOutIfActive();
        if (p is > 0.9f and < 1.1f)
            statAnimation.PlayInIfIdle();
        if (p < 0f && resetHiddenScreens)
            statAnimation.PlayOutIfActive();
        var share = statAnimation.Progress;
        Show(powerSlider, powerText, share * power);
        Show(armourSlider, armourText, share * armour);
        Show(speedSlider, speedText, share * speed);
        Show(capacitySlider, capacityText, share * capacity);
    }

    private static void Show(Slider slider, Label text, float value)
    {
        slider.Value = value;
        text.SetNumber((int)slider.Value);
    }
}
