namespace Brastell.Game;

/// <summary>The starship scenes' name for a <see cref="TRELK_SpinObject"/>: the turntable of a viewer's camera, or of a shown part.</summary>
public sealed class SpinObject : TRELK_SpinObject;
