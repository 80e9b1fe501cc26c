namespace Brastell.Game;

/// <summary>A starship's pair of swinging bay doors. A request waits until the doors are idle at the other end of their swing.</summary>
public sealed class CarrierBay : Component
{
    public Node? BayDoorLeftTransform;
    public Node? BayDoorRightTransform;
    public float doorOpenTimerFreq = 2.5f;
    public float OpeningSpeed = 35f;

    /// <summary>How far the doors have swung, in seconds of their motion.</summary>
    private float swung;
    private bool swinging;

    public bool OpenBayDoors { get; set; }
    public bool CloseBayDoors { get; set; }
    public bool BayDoorsOpen { get; private set; }

    protected override void OnFrame()
    {
        if (swinging)
            Swing();
        else if (OpenBayDoors && !BayDoorsOpen)
        {
            swinging = true;
            OpenBayDoors = false;
        }
        else if (CloseBayDoors && BayDoorsOpen)
        {
            swinging = true;
            CloseBayDoors = false;
        }
    }

    private void Swing()
    {
        var goal = BayDoorsOpen ? 0f : doorOpenTimerFreq;
        swung = Maths.MoveTowards(swung, goal, Time.Delta);
        BayDoorLeftTransform?.LocalEulerAngles = Vector3.UnitY * (-swung * OpeningSpeed);
        BayDoorRightTransform?.LocalEulerAngles = Vector3.UnitY * (swung * OpeningSpeed);
        if (swung == goal)
        {
            swinging = false;
            BayDoorsOpen = !BayDoorsOpen;
        }
    }
}
