namespace Brastell.Game;

/// <summary>The starships' name for a <see cref="TRELK_MaterialUpdater"/>.</summary>
public sealed class GNX_RuntimeMaterialUpdater : TRELK_MaterialUpdater;
