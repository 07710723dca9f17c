using PearlLane.Launching;

namespace PearlLane.Tests.Launching;

public sealed class DataFolderTests
{
    [Fact]
    public void A_second_copy_on_a_folder_in_use_refuses_in_one_line_and_writes_nothing_there()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            IEnumerable<string> Files() => Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order();

            using (DataFolder.Claim(folder))
            {
                var before = Files().ToList();
                var (exitCode, complaint) = TheProgram.Start(folder);
                Assert.Equal((1, 1), (exitCode, complaint.Split('\n').Length));
                Assert.Contains("already running", complaint);
                Assert.Equal(before, Files());
            }

            // The lock's file stays behind, as after a kill, and is no hindrance: this copy goes on as far as the missing display.
            var (_, afterwards) = TheProgram.Start(folder);
            Assert.Contains("desktop", afterwards);
            Assert.True(Directory.Exists(Path.Combine(folder, "logs")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
