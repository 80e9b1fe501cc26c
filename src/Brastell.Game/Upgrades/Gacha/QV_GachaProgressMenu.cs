namespace Brastell.Game;

/// <summary>The question before a draw: a title, and the price in <see cref="ConfirmViewer.lvText1In"/>.</summary>
public sealed class QV_GachaProgressMenu : ConfirmViewer;
