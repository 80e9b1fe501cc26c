/*
 * Gathers the discovered commands under one root and exits with the invoked command's result.
 */
using System.CommandLine;
using Brastell.Playtest;

var root = new RootCommand("Plays the real game through its input, as fast as it can. The last line printed is one JSON object.");
foreach (var command in Discovery.All<PlaytestCommand>())
    root.Add(command);
return root.Parse(args).Invoke();
