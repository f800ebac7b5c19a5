using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Engine;
using Ostrevan.Platform.Core;
using Ostrevan.Platform.Native;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.Tests.Services.Devices;

public class DeviceTests
{
    /// <summary>
    /// The first two rows share a maker and differ in the model, so the tier can't come from the
    /// maker alone; 'wren 5' is in lower case on purpose. On the desktop the tier is empty whatever
    /// the model.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "Larkfield", "wren 5", "2")]
    [InlineData(DevicePlatform.Android, "Larkfield", "Unlisted", "3")]
    [InlineData(DevicePlatform.Android, "samsung", "SM-G991B", "1")]
    [InlineData(DevicePlatform.Android, "Samsung", "SM-T500", "2")]
    [InlineData(DevicePlatform.Android, "Xiaomi", "Redmi 9", "1")]
    [InlineData(DevicePlatform.Android, "Xiaomi", "Redmi Note 10", "2")]
    [InlineData(DevicePlatform.IPhone, "", "iPhone15,2", "1")]
    [InlineData(DevicePlatform.IPhone, "", "iPhone12,1", "2")]
    [InlineData(DevicePlatform.Desktop, "Larkfield", "Wren 5", "")]
    public void The_tier_comes_from_the_table_or_else_the_family(
        DevicePlatform platform,
        string maker,
        string model,
        string tier
    )
    {
        using var run = new OutsideServicesRun(platform);
        var device = Runtime.Get<DesktopDeviceInfo>();
        (device.ManufacturerName, device.ModelName) = (maker, model);

        Assert.Equal(tier, run.Get<IDeviceTierService>().GetDeviceTier());
    }

    [Fact]
    public void Table_cells_of_the_wrong_kind_are_absent()
    {
        // The row with an empty first cell is left out, which Single relies on. The quoted comma
        // stays within the brand, while 3310 is no text and 1.5 no valid tier, so both become
        // null. The line endings are mixed.
        var rows = CSVReader.Read(
            "device_category,device_mobile_brand_name,device_mobile_model_name,tier\r\n,skipped\nmobile,\"A, B\",3310,1.5\n"
        );

        Assert.Equal(new DeviceTierData("mobile", "A, B", null, null), DeviceTierData.From(rows.Single()));
    }

    [Theory]
    [InlineData(DependencyStatus.Available, true)]
    [InlineData(DependencyStatus.UnavailableMissing, false)]
    public void The_sdks_dependencies_are_checked_once_for_all_callers(DependencyStatus status, bool resolved)
    {
        using var run = new OutsideServicesRun();
        run.ExpectError("dependencies: UnavailableMissing");
        var core = Runtime.Get<DesktopSdkCore>();
        // Set before the first check, because its outcome is kept for later callers, including a
        // negative one.
        core.Status = status;
        var service = run.Get<IFirebaseDependenciesService>();

        // Two overlapping calls and a later third one must share a single check.
        Assert.Equal(
            [resolved, resolved],
            run.Await(Task.WhenAll(service.CheckDependencies(default), service.CheckDependencies(default)))
        );
        Assert.Equal(resolved, run.Await(service.CheckDependencies(default)));
        Assert.Equal(1, core.Checks);
    }

    [Fact]
    public void A_dependency_check_that_was_cancelled_or_threw_is_made_again()
    {
        using var run = new OutsideServicesRun();
        var core = Runtime.Get<DesktopSdkCore>();
        var service = run.Get<IFirebaseDependenciesService>();

        // A cancelled caller gets false rather than an exception, and no app is created. Neither
        // this nor the fault below may be kept as the outcome, or the final check would fail.
        Assert.False(run.Await(service.CheckDependencies(new CancellationToken(canceled: true))));
        Assert.Null(core.DefaultApp);
        core.Fault = new IOException();
        Assert.Throws<IOException>(() => run.Await(service.CheckDependencies(default)));
        core.Fault = null;

        Assert.True(run.Await(service.CheckDependencies(default)));
    }

    [Theory]
    [InlineData(ReviewErrorCode.StoreNotFound, ReviewErrorCode.NoError, "Error requesting flow!")]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.StoreNotFound, "Error launching flow!")]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, "Success!")]
    public void Only_a_review_prompt_that_showed_is_remembered(
        ReviewErrorCode request,
        ReviewErrorCode launch,
        string message
    )
    {
        using var run = new OutsideServicesRun();
        run.ExpectError("StoreNotFound");
        var store = Runtime.Get<DesktopStoreReview>();
        (store.RequestError, store.LaunchError) = (request, launch);
        // Only the row without errors opens a panel.
        var shows = message == "Success!";

        // Not awaited yet, since the panel must be answered first. Declining it still counts as
        // shown, so the setting is stored.
        var review = run.Get<IInAppReviewService>().LaunchReviewPopup();
        if (shows)
            run.AnswerPanel(accept: false);

        Assert.Equal(message, run.Await(review).Message);
        Assert.Equal(shows, run.Settings.GetValue(ISettingsService.REVIEW_POPUP_HAS_BEEN_SHOWN_BEFORE, false));
    }
}
