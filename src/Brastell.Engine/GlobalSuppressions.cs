using System.Diagnostics.CodeAnalysis;

// Disk is the one way to the file system; the rest of the engine goes through it.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Brastell.Engine.Disk", Justification = "The one way to the disk")]
