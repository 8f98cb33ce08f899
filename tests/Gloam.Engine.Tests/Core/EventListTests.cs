/*
 * Checks which listeners an event list calls when listeners are added during a call or were added
 * twice.
 */
namespace Gloam.Engine.Tests.Core;

public class EventListTests
{
    readonly List<string> heard = new();

    void Hear(int v) => heard.Add("hear" + v);

    [Fact]
    public void Value_listeners_run_from_a_snapshot_and_removing_takes_every_equal_entry()
    {
        var list = new EventList<int>();
        list.AddListener(Hear);
        list.AddListener(Hear);
        list.AddListener(v =>
        {
            heard.Add("adder" + v);
            // Added while Invoke runs, so value 1 never reaches it; it first hears 2, when yet
            // another is added unheard.
            list.AddListener(w => heard.Add("late" + w));
        });
        list.Invoke(1);
        Assert.Equal(new[] { "hear1", "hear1", "adder1" }, heard);

        heard.Clear();
        list.RemoveListener(Hear);
        list.Invoke(2);
        Assert.Equal(new[] { "adder2", "late2" }, heard);
    }
}
