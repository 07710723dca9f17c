/*
 * Gathers the tour, bench, soak and mishaps commands under one root and returns the invocation's
 * result as exit code.
 */
using System.CommandLine;
using PearlLane.Launching;
using PearlLane.Playtest.Benching;
using PearlLane.Playtest.Mishaps;
using PearlLane.Playtest.Soaking;
using PearlLane.Playtest.Touring;

var playtester = new RootCommand("Plays Pearl Lane as a person would.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    MishapsCommand.Create(),
};
return CommandLine.Invoke(playtester, args);
