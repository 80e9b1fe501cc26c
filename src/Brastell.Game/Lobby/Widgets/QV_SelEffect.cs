namespace Brastell.Game;

/// <summary>Brings a selection mark in and out.</summary>
public sealed class QV_SelEffect : Component
{
    public Node? selEffect;

    public void EffectOn()
    {
        selEffect?.Active = true;
        selEffect?.Get<UiTransition>()?.PlayIn();
    }

    public void EffectOff() => selEffect?.Get<UiTransition>()?.PlayOutIfActive();
}
