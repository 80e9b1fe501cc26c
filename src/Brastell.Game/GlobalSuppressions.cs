using System.Diagnostics.CodeAnalysis;

// Where the rules may use what BannedSymbols.txt keeps from them.

// A planet's textures come from a generator seeded with its own number, so a planet looks the same in every run.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Brastell.Game.CraterInfo.GenerateCraters(System.Int32,Brastell.Game.HeightMapOptions)~Brastell.Game.CraterInfo[]", Justification = "Seeded with the planet's number")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Brastell.Game.TextureProcessing.GenerateHeightmap(Brastell.Engine.RenderTexture,Brastell.Game.HeightMapOptions,System.Int32)", Justification = "Seeded with the planet's number")]

// The planet workbenches paint a new planet from the tick count at every press, from a generator seeded with it, and
// show how long painting took by the wall clock.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Brastell.Game.GeneratorUi.HandleGenerateButton", Justification = "A new planet at every press, and its painting time")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Brastell.Game.PlanetLineGenerator.Creating~System.Collections.Generic.IEnumerator{Brastell.Engine.Wait}", Justification = "The tick count as seed, when asked for")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Brastell.Game.PlanetLineGenerator.CreatePlanet(System.Single,System.Int32)", Justification = "Seeded with the planet's number")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Brastell.Game.QV_GeneratorUi.Paint(System.Int32)~Brastell.Game.PlanetLook", Justification = "The painting time, by the wall clock")]
