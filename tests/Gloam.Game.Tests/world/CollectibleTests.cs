/*
 * Tests things the player takes that leave a mark in the preference store: books counted up to
 * ten, keys with an inventory icon, and notes that open for reading. The rig loads a scene from a
 * callback, in which Book, Key or LoadNote's own code wires up the component; Enter then brings
 * the player to it and Press uses it. To play a continued game, a test writes flags or counts to
 * the store before it loads the scene.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.World;

public sealed class CollectibleTests : IDisposable
{
    readonly InteractionRig rig = new();

    public CollectibleTests()
    {
        // The counters are static and outlive a test, so a count left by one could otherwise reach
        // the next.
        BookCollecting0.collectedBooks = BookCollecting2.collectedBooks = BookCollecting9.collectedBooks = 0;
    }

    public void Dispose() => rig.Dispose();

    static T Book<T>(string name) where T : BookCollector<T>, new()
    {
        var off = Stage.Object(name);
        var book = off.AddComponent<T>();
        // The book switches off its own object, and the collector with it. The counter and the
        // other texts are therefore separate objects, or they would vanish at the moment they
        // should show.
        book.Off = off;
        book.BooksText = InteractionRig.Off(name + "Counter");
        book.collectedBooksText = book.BooksText.AddComponent<Text>();
        book.pickUpText = InteractionRig.Off(name + "Text");
        book.ButtonCC = InteractionRig.Off(name + "CheatButton");
        book.TextComp = InteractionRig.Off(name + "Complete");
        book.keySound = off.AddComponent<AudioSource>();
        return book;
    }

    [Fact]
    public void The_first_book_stores_one_and_shows_one_of_ten_for_two_seconds()
    {
        BookCollecting2 book = null!;
        rig.Load(() => book = Book<BookCollecting2>("Book"));
        // Runs past two seconds before the pick-up, so the display time checked below must count
        // from the pick-up and not from the scene's start.
        rig.host.StepSeconds(2.1f);
        rig.Enter(book);
        Assert.True(book.pickUpText.activeSelf);

        rig.interactButton.Click();
        rig.host.Step();
        Assert.False(book.Off.activeSelf);
        Assert.True(book.BooksText.activeSelf);
        Assert.Equal("1/10", book.collectedBooksText.text);
        // The book has taken its listener off the shared button, so another press cannot collect
        // it again.
        Assert.Equal(0, rig.interactButton.onClick.count);
        // Its flag is the irregular one.
        Assert.Equal(1, Preferences.GetInt("Collect0"));
        Assert.False(Preferences.HasKey("Collect2"));

        // 1.9 seconds falls just inside the two-second display, and the 0.2 after it goes past the
        // end.
        rig.host.StepSeconds(1.9f);
        Assert.True(book.BooksText.activeSelf);
        rig.host.StepSeconds(0.2f);
        Assert.False(book.BooksText.activeSelf);

        // After a restart the values can only come from what was saved, not from the static
        // counter.
        using var next = Stage.Restart(rig.host);
        Assert.Equal(1, Preferences.GetInt("CollectedBooks"));
        Assert.Equal(1, Preferences.GetInt("Collect0"));
    }

    [Fact]
    public void A_book_collected_after_a_continue_counts_on_from_the_store_whichever_class_it_is()
    {
        // The stored 4 wins over the static counter, which the constructor set to 0: 4 + 1 gives
        // "5/10".
        Preferences.SetInt("CollectedBooks", 4);
        BookCollecting0 book = null!;
        rig.Load(() => book = Book<BookCollecting0>("Book"));
        rig.Enter(book);
        rig.Press();
        Assert.Equal("5/10", book.collectedBooksText.text);
        Assert.Equal(5, Preferences.GetInt("CollectedBooks"));
        // The number in the flag does not follow the class name: BookCollecting0 stores Collect3,
        // and Collect0 belongs to BookCollecting2. Renumbering either would break existing saves.
        Assert.Equal(1, Preferences.GetInt("Collect3"));
        Assert.False(Preferences.HasKey("Collect0"));
    }

    [Fact]
    public void The_tenth_book_shows_completion_and_the_cheat_button_which_later_scenes_show_too()
    {
        Preferences.SetInt("CollectedBooks", 9);
        BookCollecting9 book = null!;
        rig.Load(() => book = Book<BookCollecting9>("Book"));
        rig.host.StepSeconds(2.1f);
        rig.Enter(book);
        rig.Press();
        Assert.Equal("10/10", book.collectedBooksText.text);
        Assert.True(book.TextComp.activeSelf);
        Assert.True(book.ButtonCC.activeSelf);
        // The completion text and the counter time out after two seconds; the cheat button is
        // meant to stay.
        rig.host.StepSeconds(2.1f);
        Assert.False(book.TextComp.activeSelf);
        Assert.False(book.BooksText.activeSelf);
        Assert.True(book.ButtonCC.activeSelf);

        // A second host on the same data directory plays the later scene. It shares no objects
        // with the first, so the button shows there only through the stored ButtonCheatCode.
        using var next = new HeadlessHost(dataDirectory: rig.host.dataDirectory);
        ButtonCC cc = null!;
        next.LoadScene(() =>
        {
            cc = Stage.Object("ButtonCC").AddComponent<ButtonCC>();
            cc.Button = InteractionRig.Off("CheatButton");
        });
        next.Step();
        Assert.Equal(1, Preferences.GetInt("ButtonCheatCode"));
        Assert.True(cc.Button.activeSelf);
    }

    /// <summary>
    /// Only a flag of exactly 1 hides the book: 7 leaves it shown just as 0 does, so the check is
    /// for equality and not for "not zero".
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(7, true)]
    public void A_book_hides_before_the_first_frame_when_its_flag_is_set(int flag, bool shown)
    {
        Preferences.SetInt("Collect3", flag);
        BookCollecting0 book = null!;
        rig.Load(() => book = Book<BookCollecting0>("Book"));
        Assert.Equal(shown, book.Off.activeSelf);
        Assert.False(book.BooksText.activeSelf);
    }

    [Fact]
    public void The_silent_books_play_nothing()
    {
        BookCollecting5 book = null!;
        rig.Load(() => book = Book<BookCollecting5>("Book"));
        rig.Enter(book);
        rig.Press();
        Assert.Equal(1, Preferences.GetInt("Collect5"));
        // Book always adds a sound source, so the silence comes from the class and not from a
        // missing source; the stored flag shows that the book really was taken.
        Assert.False(book.keySound!.isPlaying);
    }

    // ---- keys ----

    static PickUpKey Key(bool save)
    {
        var key = Stage.Object("KeyC1Pickup").AddComponent<PickUpKey>();
        // The visible key is a child, so hiding it leaves the component on the parent running,
        // which then goes on matching the icon to the store.
        key.keyOB = Stage.Object("KeyC1", parent: key.transform);
        key.invOB = Stage.Object("KeyC1Inventory");
        key.ch1 = Stage.Object("Crosshair1");
        key.ch2 = InteractionRig.Off("Crosshair2");
        key.pickUpText = Stage.Object("KeyText");
        key.Save = save;
        key.saveKey = "Key2";
        return key;
    }

    [Fact]
    public void Taking_a_saving_key_shows_its_icon_stores_its_flag_and_the_icon_follows_the_store()
    {
        PickUpKey key = null!;
        int events = 0;
        rig.Load(() =>
        {
            key = Key(save: true);
            key.onCustomEvent.AddListener(() => events++);
        });
        // Key builds the icon switched on, so it is off here because the component followed the
        // missing flag.
        Assert.False(key.invOB.activeSelf);
        rig.Enter(key);
        Assert.True(key.ch2!.activeSelf);
        Assert.False(key.ch1!.activeSelf);
        rig.Press();
        Assert.False(key.keyOB.activeSelf);
        Assert.True(key.invOB.activeSelf);
        Assert.Equal(1, events);
        Assert.True(key.ch1.activeSelf);
        Assert.Equal(1, Preferences.GetInt("Key2"));

        // Anything else hiding the icon is undone while the flag says held; a reset flag hides it.
        key.invOB.SetActive(false);
        rig.host.Step();
        Assert.True(key.invOB.activeSelf);
        Preferences.SetInt("Key2", 0);
        rig.host.Step();
        Assert.False(key.invOB.activeSelf);
    }

    [Fact]
    public void A_key_without_saving_never_touches_the_store_nor_its_icon()
    {
        PickUpKey key = null!;
        rig.Load(() => key = Key(save: false));
        rig.Enter(key);
        rig.Press();
        Assert.True(key.invOB.activeSelf);
        Assert.False(Preferences.HasKey("Key2"));
        // Without Save there is no flag to follow, so an icon hidden by something else stays
        // hidden, unlike that of a saving key.
        key.invOB.SetActive(false);
        rig.host.Step();
        Assert.False(key.invOB.activeSelf);
    }

    [Fact]
    public void A_saved_key_shows_its_icon_again_from_the_first_frame_after_a_restart()
    {
        Preferences.SetInt("Key2", 1);
        PickUpKey key = null!;
        rig.Load(() => key = Key(save: true));
        Assert.True(key.invOB.activeSelf);
        // The stored flag drives the icon only; the key object itself is still on after the
        // restart.
        Assert.True(key.keyOB.activeSelf);
    }

    // ---- notes ----

    sealed class NoteFixture
    {
        public ReadNotes note = null!;
        public GameObject pause = null!, stopPause = null!, flashlightDummy = null!, weaponDummy = null!;
    }

    /// <summary>
    /// Builds a note with everything it switches. noteUI and NoteCollect start on, so a test that
    /// finds them off knows the note hid them; addNote decides whether opening the note stores
    /// Note1.
    /// </summary>
    NoteFixture LoadNote(bool addNote)
    {
        var f = new NoteFixture();
        rig.Load(() =>
        {
            f.pause = InteractionRig.Off("Pause");
            f.stopPause = InteractionRig.Off("StopPause");
            f.flashlightDummy = InteractionRig.Off("FlashlightDummy");
            f.weaponDummy = InteractionRig.Off("WeaponDummy");
            var n = f.note = Stage.Object("N1").AddComponent<ReadNotes>();
            n.FlashLightAccept = f.flashlightDummy;
            n.player = rig.player.player;
            n.noteUI = Stage.Object("Note");
            n.hud = rig.player.hud;
            n.inv = rig.player.inventory;
            n.StopPause = f.stopPause;
            n.Weapon = f.weaponDummy;
            n.Pause = f.pause;
            n.pickUpText = Stage.Object("NoteText");
            n.pickUpSound = n.gameObject.AddComponent<AudioSource>();
            n.AddNote = addNote;
            n.NoteCollect = Stage.Object("N1Collected");
            n.saveKey = "Note1";
        });
        return f;
    }

    [Fact]
    public void A_note_asked_for_under_the_pause_menu_opens_once_it_closes_without_pausing()
    {
        var f = LoadNote(addNote: true);
        Assert.False(f.note.noteUI.activeSelf);
        Assert.False(f.note.NoteCollect!.activeSelf);
        rig.Enter(f.note);
        f.pause.SetActive(true);
        // This is the only press in the test. The request is kept while the pause menu is up and
        // carried out in the first frame after it closes.
        rig.Press();
        Assert.False(f.note.on);

        f.pause.SetActive(false);
        rig.host.Step();
        Assert.True(f.note.on);
        Assert.True(f.note.noteUI.activeSelf);
        // Reading holds the player by switching the controller off, and time keeps running.
        Assert.Equal(1f, Time.timeScale);
        Assert.False(rig.player.controller.enabled);
        Assert.False(rig.player.hud.activeSelf);
        Assert.True(f.note.NoteCollect.activeSelf);
        Assert.Equal(1, Preferences.GetInt("Note1"));
    }

    [Fact]
    public void Closing_with_q_raises_the_pause_guard_for_a_tenth_of_a_second_and_switches_everything_on()
    {
        var f = LoadNote(addNote: false);
        rig.Enter(f.note);
        rig.Press();
        Assert.True(f.note.on);
        Assert.False(f.stopPause.activeSelf);

        rig.input.Tap(KeyCode.Q);
        rig.host.Step();
        Assert.False(f.note.on);
        Assert.True(f.stopPause.activeSelf);
        // Switched on whatever they were before: hence the dummies in the scene.
        Assert.True(f.flashlightDummy.activeSelf);
        Assert.True(f.weaponDummy.activeSelf);
        Assert.True(rig.player.hud.activeSelf);
        Assert.True(rig.player.controller.enabled);
        // Just past the guard's tenth of a second, so a guard that stayed up noticeably longer
        // would fail here.
        rig.host.StepSeconds(0.12f);
        Assert.False(f.stopPause.activeSelf);

        // Without saving: nothing stored, and the marker follows the absent flag.
        Assert.False(Preferences.HasKey("Note1"));
        Assert.False(f.note.NoteCollect!.activeSelf);
    }

    [Fact]
    public void Closing_with_the_button_raises_no_guard()
    {
        var f = LoadNote(addNote: false);
        rig.Enter(f.note);
        rig.Press();
        // Closes the note by a direct call and not by Q; the guard belongs to the key's path
        // alone. The frame that follows gives a guard the chance to appear if one were raised.
        f.note.ExitButton();
        rig.host.Step();
        Assert.False(f.note.noteUI.activeSelf);
        Assert.False(f.stopPause.activeSelf);
    }
}
