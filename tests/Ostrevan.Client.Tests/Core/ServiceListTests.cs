/*
 * Checks that ServiceList can be rearranged before anything in it is built, and that Build runs
 * the factories in the final order. Each nested service adds its type name to a shared list as it
 * is constructed, which records both what was built and when.
 */
namespace Ostrevan.Client.Tests.Core;

public sealed class ServiceListTests
{
    [Fact]
    public void A_replaced_place_keeps_its_position_and_its_game_service_is_never_built()
    {
        var built = new List<string>();
        var services = new ServiceList { () => new First(built), () => new Second(built), () => new Third(built) };

        // First, Second, Third becomes First, Stand, Third, and moving First after Third gives
        // Stand, Third, First.
        var registered = services.Replace<Second>(() => new Stand(built)).MoveAfter<First, Third>().Build();

        Assert.Equal(["Stand", "Third", "First"], registered.Select(service => service.GetType().Name));
        Assert.Equal(["Stand", "Third", "First"], built);
        // Stand was never added as a place of its own, so asking to replace it throws.
        Assert.Throws<ArgumentException>(() => services.Replace<Stand>(() => new Stand(built)));
    }

    private abstract class Recorded : IService
    {
        /// <summary>
        /// GetType gives the run-time type even in a base constructor, so the name recorded is that
        /// of the derived service.
        /// </summary>
        protected Recorded(List<string> built) => built.Add(GetType().Name);

        public void HookIntoEvents(Game game) { }
    }

    private sealed class First(List<string> built) : Recorded(built);

    private sealed class Second(List<string> built) : Recorded(built);

    private sealed class Third(List<string> built) : Recorded(built);

    private sealed class Stand(List<string> built) : Recorded(built);
}
