using Ostrevan.Desktop;

namespace Ostrevan.Client.Tests.Desktop;

public sealed class DataFolderClaimTests
{
    [Fact]
    public void One_run_at_a_time_holds_a_data_folder_and_lets_go_of_it_as_it_ends()
    {
        var folder = Directory.CreateTempSubdirectory("ostrevan-claim-").FullName;
        try
        {
            using (var first = DesktopHost.Claim(folder))
            {
                Assert.NotNull(first);
                Assert.Null(DesktopHost.Claim(folder));
                Assert.Null(DesktopHost.Claim(Path.Combine(folder, ".")));
            }

            using var next = DesktopHost.Claim(folder);
            Assert.NotNull(next);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
