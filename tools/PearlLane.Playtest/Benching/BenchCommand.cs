using System.CommandLine;

namespace PearlLane.Playtest.Benching;

public static class BenchCommand
{
    public static Command Create() => new("bench", "Measures the busiest view.");
}
