using Ostrevan.Platform;
using Ostrevan.Testing;

namespace Ostrevan.Mock.Tests.Recording;

/// <summary>
/// Records the canned answers from the offline server, when OSTREVAN_RECORD_MOCK names the content folder to write them
/// to. It plays the mock build's road with the sample account, at the place where the mock searches for venues.
/// </summary>
public sealed class RecordingTests
{
    private const string FolderVariable = "OSTREVAN_RECORD_MOCK";

    [Fact]
    public void Records_the_answers_of_the_road_when_asked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { Length: > 0 } folder)
            return;

        AnswerRecorder? recorder = null;
        using var game = TestGame.Start(
            Account.Established,
            prepare: game => game.Network.Wire = new HttpMessageInvoker(recorder = new AnswerRecorder(game.Server)),
            settings: new PlatformSettings { Location = new(50.021305, 19.88593) }
        );
        MainRoad.ArriveHome(game);
        MainRoad.BuyShares(game);
        MainRoad.CollectAndLookAround(game);
        MainRoad.OpenCard(game);
        game.Play(1);
        game.ExpectError("");
        MainRoad.VisitTheMenu(game);
        MainRoad.Wander(game, seed: 18, steps: 300);
        recorder!.WriteTo(folder);
    }
}
