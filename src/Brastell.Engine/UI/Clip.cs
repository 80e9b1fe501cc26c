namespace Brastell.Engine;

/// <summary>Cuts off, for the eye and for the pointer, whatever lies below its widget and outside it.</summary>
public sealed class Clip : Component;
