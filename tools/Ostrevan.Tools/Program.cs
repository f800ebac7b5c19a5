using Ostrevan.Desktop;
using Ostrevan.Tools.Bench;
using Ostrevan.Tools.Gallery;
using Ostrevan.Tools.Sample;
using Ostrevan.Tools.WindowCheck;

return args switch
{
    ["gallery", var folder] => GalleryCommand.Run(folder, ""),
    ["gallery", var folder, var filter] => GalleryCommand.Run(folder, filter),
    ["bench"] => BenchCommand.Run(),
    ["sample"] => DesktopHost.Run((_, _) => SamplePage.Template.Instantiate()),
    ["window-check"] => WindowCheckCommand.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        ./dev gallery DIR [FILTER]  pictures of the scenes whose folder/name matches the regular expression, light and dark
        ./dev bench                 measures the game against its budgets
        ./dev sample                opens a page of the engine's controls
        ./dev window-check          tries the real window on a virtual display
        """
    );
    return 2;
}
