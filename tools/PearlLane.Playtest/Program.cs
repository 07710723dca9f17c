using System.CommandLine;
using PearlLane.Launching;
using PearlLane.Playtest.Benching;
using PearlLane.Playtest.Touring;

return CommandLine.Invoke(new RootCommand("Plays Pearl Lane as a person would.") { TourCommand.Create(), BenchCommand.Create() }, args);
