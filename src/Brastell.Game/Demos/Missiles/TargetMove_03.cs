namespace Brastell.Game;

/// <summary>A target drone that roams a cube round the origin, turning back whenever it strays out of it or below the ground.</summary>
public sealed class TargetMove_03 : Component, IMissileEventReceiver
{
    /// <summary>Units a frame.</summary>
    public float speed = 0.3f;

    public float range = 100f;
    public bool isIn = true, isSet;

    protected override void OnFrame()
    {
        if (Node.Position.Length() >= range)
        {
            isIn = false;
            if (!isSet)
                NewHeading();
        }
        else
        {
            isIn = true;
            isSet = false;
        }
        if (Node.Position.Y < 0f)
            NewHeading();
        Node.Translate(Vector3.Forward * speed);
    }

    public void CallMethod(float damage) => Log.Info("Damage : " + damage);

    public void OnMissileEvent(string name, object? value)
    {
        if (name == nameof(CallMethod) && value is float damage)
            CallMethod(damage);
    }

    private void NewHeading()
    {
        isSet = true;
        var dice = Dice.Game;
        Node.LookAt(new(dice.Spread(range / 2f), dice.Spread(range / 2f), dice.Spread(range / 2f)));
    }
}
