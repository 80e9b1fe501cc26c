namespace Brastell.Game;

/// <summary>The scenes of the main road.</summary>
public static class SceneNames
{
    public const string Logo = "Quavirel_Logo";
    public const string StartUp = "Quavirel_StartUp";
    public const string Lobby = "Quavirel_Map";
    public const string Battle = "Quavirel";
    public const string LoadStage = "Quavirel_LoadStage";
    public const string LoadLobby = "Quavirel_LoadLobby";
    public const string RetryOrNext = "Quavirel_RetryOrNext";

    public const int Worlds = 7;

    /// <summary>The terrain scene of a world, from 1 to <see cref="Worlds"/>.</summary>
    public static string World(int number) => $"Quavirel_Stage{number}";

    /// <summary>Each of the first seven planets is one world; the later ones pass through all seven, stage by stage.</summary>
    public static string Terrain(int planet, int stage) => World(Math.Clamp(planet < Worlds ? planet + 1 : stage, 1, Worlds));
}
