/*
 * Checks in what order a publish reaches its subscribers and when a subscription begins and ends.
 * Handlers write to the shared list _heard, mostly through Listen, and the tests compare that list
 * after publishing new_day.
 */
using Tutorial;

namespace Wildmarch.Game.Tests;

/// <summary>The order and the lifetime of subscriptions.</summary>
public sealed class MessageBusTests : ServicesTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Handlers_run_by_priority_then_in_order_of_subscription()
    {
        // Subscribed out of order on purpose: a lower number runs earlier, and the two at the
        // default priority keep the order in which they subscribed.
        Listen("first at 50");
        Listen("99", MessagePriority.LOWEST);
        Listen("1", MessagePriority.HIGHEST);
        Listen("second at 50");
        this.Pub(MessageId.new_day);
        Assert.Equal(["1", "first at 50", "second at 50", "99"], _heard);
    }

    [Fact]
    public void Changes_during_a_publish_skip_the_disposed_and_defer_the_new()
    {
        var doomed = Listen("doomed");
        ISub? changer = null;
        // Running first, this handler disposes of doomed before its turn comes. The variable is
        // declared beforehand because the lambda refers to the subscription that this very call
        // returns.
        changer = this.Sub(MessageId.new_day, () =>
        {
            doomed.Dispose();
            changer?.Dispose();
            Listen("new", 70);
        }, MessagePriority.HIGHEST);
        Listen("last", MessagePriority.LOWEST);

        this.Pub(MessageId.new_day);
        this.Pub(MessageId.new_day);
        // The first publish reaches only "last"; the second reaches "new" at 70 and then "last".
        Assert.Equal(["last", "new", "last"], _heard);
    }

    [Fact]
    public void A_handlers_exception_ends_the_publish_and_reaches_the_publisher()
    {
        // A publish without payload cannot be cast to the int that this handler takes, so the
        // handler subscribed after it is not reached.
        this.Sub(MessageId.new_day, (int _) => { });
        Listen("later");
        Assert.Throws<InvalidCastException>(() => this.Pub(MessageId.new_day));
        Assert.Empty(_heard);
    }

    [Fact]
    public void Scopes_of_different_enumerations_never_meet()
    {
        List<object> payloads = [];
        // Both enumerations use the number 5, so only their types keep the two messages apart. A
        // publish without payload arrives as an EmptyMessage.
        this.Sub((TutorialMessageId)5, payload => payloads.Add(payload));
        this.Pub((MessageId)5, "other family");
        this.Pub((TutorialMessageId)5);
        Assert.IsType<EmptyMessage>(Assert.Single(payloads));
    }

    [Fact]
    public void A_behaviour_hears_while_inactive_and_no_more_once_destroyed()
    {
        var behaviour = Scene.Current.AddChild("listener").Add(new Plain());
        behaviour.Sub(MessageId.new_day, () => _heard.Add("heard"));
        behaviour.SetActive(false);
        this.Pub(MessageId.new_day);
        behaviour.Object.Destroy();
        this.Pub(MessageId.new_day);
        Assert.Single(_heard);
    }

    private ISub Listen(string name, int priority = MessagePriority.NORMAL) =>
        this.Sub(MessageId.new_day, () => _heard.Add(name), priority);

    private sealed class Plain : Behaviour;
}
