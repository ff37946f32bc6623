/*
 * Checks the event bus with listeners registered on it directly and with those a scene node adds
 * for itself. Listeners write what they receive into the shared heard list, which is compared
 * whole, so order, repeats and omissions all count. Where a node is destroyed or a scene loaded, a
 * tick must pass before the next step for the change to take effect.
 */
using Veldrun.Engine.Scenes;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Core;

public sealed class EventDispatcherTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> heard = [];

    private static EventDispatcher Bus => EventDispatcher.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ListenersThatComeAndGoDuringAPostMakeNobodyMissIt()
    {
        // Leaver has to come first, so that it alters the list while the other two are still
        // waiting for their turn.
        Bus.RegisterListener(EventID.NewDay, Leaver);
        Bus.RegisterListener(EventID.NewDay, _ => heard.Add("stayer"));
        Bus.RegisterListener(EventID.NewDay, Removed);

        Bus.PostEvent(EventID.NewDay);
        Bus.PostEvent(EventID.NewDay);
        // The first post gives leaver and stayer: Removed goes before its turn, and the newcomer
        // has to wait. The second gives stayer and newcomer.
        Assert.Equal(["leaver", "stayer", "stayer", "newcomer"], heard);

        void Removed(object? _) => heard.Add("removed");

        void Leaver(object? _)
        {
            heard.Add("leaver");
            Bus.RemoveListener(EventID.NewDay, Leaver);
            Bus.RemoveListener(EventID.NewDay, Removed);
            Bus.RegisterListener(EventID.NewDay, _ => heard.Add("newcomer"));
        }
    }

    [Fact]
    public void AListenerThatThrowsIsDroppedAndTheRestAreCalled()
    {
        game.Log.ExpectError("broken");
        Bus.RegisterListener(EventID.NewDay, _ =>
        {
            heard.Add("thrower");
            throw new InvalidOperationException("broken");
        });
        Bus.RegisterListener(EventID.NewDay, _ => heard.Add("next"));

        Bus.PostEvent(EventID.NewDay);
        Bus.PostEvent(EventID.NewDay);
        // The thrower is heard in the first post only, while the listener behind it hears both.
        Assert.Equal(["thrower", "next", "next"], heard);
    }

    [Fact]
    public void AValueReachesEveryKindOfListenerInTurnAndIsBoxedOnlyForThoseThatTakeAnObject()
    {
        var node = Scene.Add(new Node());
        float total = 0;
        // Add leaves no text in the list; the sum in total shows that it was called.
        node.Listen<float>(EventID.CollectGold, Add);
        Action<object?> untyped = value => heard.Add($"object {value}");
        Bus.RegisterListener(EventID.CollectGold, untyped);
        node.Listen(EventID.CollectGold, () => heard.Add("plain"));
        node.Listen<float>(EventID.CollectGold, value => heard.Add($"typed {value}"));

        EventDispatcher.Post(EventID.CollectGold, 2.5f);
        // The untyped listener was registered before the two others, and the order holds across
        // the different kinds.
        Assert.Equal(["object 2.5", "plain", "typed 2.5"], heard);

        var quiet = Scene.Add(new Node());
        // Clears away the other listeners, above all the one that takes an object, since calling
        // it would box the value and spoil the measurement below.
        node.Destroy();
        Bus.RemoveListener(EventID.CollectGold, untyped);
        game.Tick();
        quiet.Listen<float>(EventID.CollectGold, Add);
        // One post before measuring, so that costs of the first call are not counted.
        quiet.PostEvent(EventID.CollectGold, 1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) quiet.PostEvent(EventID.CollectGold, 1f);
        // Boxing a float allocates, so a hundred posts without a byte show that none was boxed.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 2.5 from the first post, 1 from the warm-up and 100 from the loop.
        Assert.Equal(2.5f + 101, total);

        void Add(float value) => total += value;
    }

    [Fact]
    public void ABehavioursSubscriptionsFollowItsLife()
    {
        var node = Scene.Add(new Node());
        // Subscribing the same method twice must count once: each value appears at most once per
        // method in the list below.
        for (int i = 0; i < 2; i++)
        {
            node.Listen<int>(EventID.AdjustGold, Always);
            node.ListenWhileEnabled<int>(EventID.AdjustGold, Showing);
        }

        EventDispatcher.Post(EventID.AdjustGold, 1);
        node.SetActive(false);
        EventDispatcher.Post(EventID.AdjustGold, 2);
        node.SetActive(true);
        EventDispatcher.Post(EventID.AdjustGold, 3);
        node.Destroy();
        game.Tick();
        EventDispatcher.Post(EventID.AdjustGold, 4);

        // The inactive node misses 2 through Showing but still hears it through Always. Nobody
        // hears 4, as the node is destroyed by then.
        Assert.Equal(["always 1", "showing 1", "always 2", "always 3", "showing 3"], heard);
        Assert.Equal(0, Bus.ListenerCount);

        void Always(int amount) => heard.Add($"always {amount}");

        void Showing(int amount) => heard.Add($"showing {amount}");
    }

    [Fact]
    public void OnlySurvivingBehavioursKeepListeningInTheNextScene()
    {
        Scene.Register("Empty", () => { });
        Scene.Load("Empty");
        game.Tick();
        // Registered on the bus with no node behind it, this one ends with the scene just as the
        // ordinary node's does.
        Bus.RegisterListener(EventID.NewDay, _ => heard.Add("plain"));
        Scene.Add(new Node()).Listen(EventID.NewDay, () => heard.Add("scene"));
        Scene.Add(new Node { SurvivesSceneLoads = true }).Listen(EventID.NewDay, () => heard.Add("service"));

        Scene.Load("Empty");
        game.Tick();
        Bus.PostEvent(EventID.NewDay);
        Assert.Equal(["service"], heard);
    }
}
