/*
 * Checks a button script that, on a click, hides the children of one parent except a chosen
 * object, and can also switch that object on. The script finds its own button on its object, while
 * the parent and the exception are assigned by the test. The second test covers incomplete setups,
 * which log an error and change nothing.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Menus;

public class ToggleChildrenWithExceptionTests
{
    /// <summary>
    /// An outside exception starts off and turns on only when the flag is set. A child exception
    /// starts on and must stay on with either flag, since hiding passes over it.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    public void A_click_hides_every_child_but_the_exception(bool enableException, bool exceptionIsChild, bool exceptionOnAfter)
    {
        ToggleChildrenWithException t = null!;
        GameObject parent = null!, exception = null!;
        var siblings = new List<GameObject>();
        using var host = UiStage.Run(() =>
        {
            parent = new GameObject("Panels");
            for (int i = 0; i < 3; i++) siblings.Add(new GameObject("Panel" + i, parent.transform));
            // A child exception starts on; an outside one starts off.
            exception = new GameObject("Chosen", exceptionIsChild ? parent.transform : null);
            exception.SetActive(exceptionIsChild);
            var button = new GameObject("Button").AddComponent<Button>();
            t = button.gameObject.AddComponent<ToggleChildrenWithException>();
            t.parentObject = parent;
            t.exceptionObject = exception;
            t.enableExceptionObject = enableException;
        });
        t.button!.Click();
        Assert.All(siblings, s => Assert.False(s.activeSelf));
        Assert.Equal(exceptionOnAfter, exception.activeSelf);
    }

    [Fact]
    public void Missing_button_or_objects_log_their_errors_and_change_nothing()
    {
        // Capture begins before the scene is built, because the script without a button logs its
        // error at start, not on a click.
        using var log = Log.Capture();
        ToggleChildrenWithException onButton = null!;
        GameObject child = null!;
        using var host = UiStage.Run(() =>
        {
            new GameObject("NotAButton").AddComponent<ToggleChildrenWithException>();
            onButton = new GameObject("Button").AddComponent<Button>().gameObject.AddComponent<ToggleChildrenWithException>();
            // The parent is set but the exception is not. One missing reference is enough for the
            // click to log the second error and leave the child active.
            onButton.parentObject = new GameObject("Parent");
            child = new GameObject("Child", onButton.parentObject.transform);
        });
        onButton.button!.Click();
        Assert.True(child.activeSelf);
        Assert.Contains(log.entries, e => e.level == LogLevel.Error && e.text == "Скрипт должен быть на кнопке!");
        Assert.Contains(log.entries, e => e.level == LogLevel.Error && e.text == "Не назначены родитель или объект-исключение!");
    }
}
