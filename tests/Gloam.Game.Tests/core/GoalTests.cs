/*
 * Checks that GoalManager puts the right goal text on screen for an index and a language label,
 * and that goal triggers pass their number on to it. The constructor builds one manager, five
 * goals and two triggers, then steps a frame, so a test begins with no goal chosen and the line
 * still holding its scene text. Tests call ShowGoal or enter a trigger, and step the host again
 * where a change is picked up per frame.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class GoalTests : IDisposable
{
    readonly HeadlessHost host;
    GoalManager manager = null!;
    Text language = null!, line = null!;
    GoalTrigger first = null!, second = null!;

    public GoalTests()
    {
        host = Stage.Run(() =>
        {
            manager = Stage.Object("GoalManager").AddComponent<GoalManager>();
            language = manager.languageText = Stage.Object("Language").AddComponent<Text>();
            language.text = "English";
            line = manager.goalText = Stage.Object("GoalText").AddComponent<Text>();
            line.text = "from the scene";
            for (int i = 0; i < 4; i++) manager.goals.Add(new LocalizedGoal { englishText = "goal " + i, russianText = "цель " + i });
            // Index 4 has an empty English text, to show that an empty string is displayed as it
            // is and not replaced by the Russian one.
            manager.goals.Add(new LocalizedGoal { englishText = "", russianText = "цель 4" });
            first = Trigger(1);
            second = Trigger(2);
        });
        host.Step();
    }

    static GoalTrigger Trigger(int number)
    {
        var t = Stage.Object("GoalTrigger" + number).AddComponent<GoalTrigger>();
        t.number = number;
        return t;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The list holds indices 0 to 4, so 5 is the first one past the end. Each index is tried with
    /// no goal chosen and again with goal 2 showing, since a bad index must keep either state.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(int.MaxValue)]
    public void An_index_outside_the_list_changes_nothing(int index)
    {
        manager.ShowGoal(index);
        Assert.Equal(-1, manager.currentGoalIndex);
        Assert.Equal("from the scene", line.text);

        manager.ShowGoal(2);
        manager.ShowGoal(index);
        Assert.Equal(2, manager.currentGoalIndex);
        Assert.Equal("goal 2", line.text);
    }

    [Fact]
    public void The_last_goal_shows_even_an_empty_text_without_falling_back()
    {
        manager.ShowGoal(4);
        Assert.Equal("", line.text);
    }

    /// <summary>
    /// The label is compared exactly: a lower-case first letter, the English name or a trailing
    /// space all give English.
    /// </summary>
    [Theory]
    [InlineData("Русский", "цель 1")]
    [InlineData("русский", "goal 1")]
    [InlineData("Russian", "goal 1")]
    [InlineData("Русский ", "goal 1")]
    [InlineData("", "goal 1")]
    public void Only_the_exact_native_name_shows_russian(string label, string shown)
    {
        language.text = label;
        manager.ShowGoal(1);
        Assert.Equal(shown, line.text);
    }

    [Fact]
    public void A_language_change_reaches_the_goal_line_in_the_next_frame()
    {
        language.text = "Русский";
        host.Step();
        // While no goal has been chosen, a language change leaves the scene's own text alone.
        Assert.Equal("from the scene", line.text);

        manager.ShowGoal(3);
        language.text = "English";
        // The line is still Russian here, because the new label is noticed in the next frame and
        // not when it is set.
        Assert.Equal("цель 3", line.text);
        host.Step();
        Assert.Equal("goal 3", line.text);
    }

    [Fact]
    public void A_goal_trigger_fires_once_for_the_player_and_the_last_one_fired_wins()
    {
        var player = Stage.Body("Player");
        Stage.Enter(first, Stage.Reach());
        Assert.Equal(-1, manager.currentGoalIndex);

        // The higher number fires first, so ending on goal 1 shows that the latest trigger wins,
        // not the highest goal.
        Stage.Enter(second, player);
        Stage.Enter(first, player);
        Assert.Equal("goal 1", line.text);
        Assert.False(first.gameObject.activeSelf);

        // Moves the line away from goal 1, so that a second firing of the first trigger would
        // show.
        manager.ShowGoal(0);
        Stage.Enter(first, player);
        Assert.Equal("goal 0", line.text);
    }
}
