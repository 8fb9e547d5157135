/*
 * Checks whom the event bus calls, and in what order, by having listeners append marks to one
 * string.
 */
namespace Ovanti.Core.Tests;

public sealed class EventsTests
{
    private readonly Events _bus = new();
    private string _heard = "";

    [Fact]
    public void ListenersOfTheExactClassHearInTheOrderTheyWereAddedEachOnce()
    {
        _bus.AddListener<GameEvent>(_ => _heard += "base");
        _bus.AddListener<Ping>(First);
        _bus.AddListener<Ping>(Second);
        // The second add is ignored, or the first raise would give 121. Added again after a
        // removal, First goes to the end, hence 21.
        _bus.AddListener<Ping>(First);
        _bus.Raise(new Ping());
        _bus.RemoveListener<Ping>(First);
        _bus.RemoveListener<Ping>(First);
        _bus.Raise(new Ping());
        _bus.AddListener<Ping>(First);
        _bus.Raise(new Ping());

        Assert.Equal("12" + "2" + "21", _heard);
    }

    /// <summary>
    /// The first raise still reaches First, though just removed, and not yet Second.
    /// </summary>
    [Fact]
    public void ChangesDuringARaiseCountFromTheNext()
    {
        _bus.AddListener<Ping>(_ =>
        {
            _bus.RemoveListener<Ping>(First);
            _bus.AddListener<Ping>(Second);
        });
        _bus.AddListener<Ping>(First);

        _bus.Raise(new Ping());
        Assert.Equal("1", _heard);
        _bus.Raise(new Ping());
        Assert.Equal("12", _heard);
    }

    private void First(Ping ping) => _heard += "1";

    private void Second(Ping ping) => _heard += "2";

    private sealed class Ping : GameEvent;
}
