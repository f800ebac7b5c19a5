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
            using (var first = DesktopHost.Claim(folder, _ => { }))
            {
                Assert.NotNull(first);
                Assert.Null(DesktopHost.Claim(folder, _ => { }));
                Assert.Null(DesktopHost.Claim(Path.Combine(folder, "."), _ => { }));
            }

            using var next = DesktopHost.Claim(folder, _ => { });
            Assert.NotNull(next);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
