using System.Diagnostics.CodeAnalysis;

// SafeFile is the one way to the disk; the rest of the engine goes through it.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Brastell.Engine.SafeFile", Justification = "The one way to the disk")]
