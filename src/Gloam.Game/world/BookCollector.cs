using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the ten books share. Each book class keeps its own count (the statics are per closed type), so the
/// books agree on the total only through "CollectedBooks", which every collection reloads before adding one.
/// A book's component sits on its visible object: hiding that object ends further collection.
/// </summary>
public abstract class BookCollector<TBook> : Interactable where TBook : BookCollector<TBook>
{
    public const string CollectedBooksKey = "CollectedBooks";
    public const string CheatCodeKey = "ButtonCheatCode";
    const float CounterTime = 2f;

    public static int totalBooks = 10;
    public static int collectedBooks;

    public Text collectedBooksText = null!;
    public GameObject BooksText = null!;
    public GameObject pickUpText = null!;
    public AudioSource? keySound;
    public GameObject Off = null!;
    public GameObject ButtonCC = null!;
    public GameObject TextComp = null!;

    /// <summary>The store key of this book's own flag.</summary>
    protected abstract string flagKey { get; }

    /// <summary>Two of the books are collected in silence.</summary>
    protected virtual bool playsSound => true;

    protected override GameObject? prompt => pickUpText;

    protected override void Start()
    {
        if (Preferences.HasKey(CollectedBooksKey)) collectedBooks = Preferences.GetInt(CollectedBooksKey);
        UpdateCollectedBooksText();
        switch (Preferences.GetInt(flagKey))
        {
            case 0: Off.SetActive(true); break;
            case 1: Off.SetActive(false); break;
        }
        BooksText.SetActive(false);
    }

    protected override void Update()
    {
        if (!PollInteract()) return;

        InteractButtonManager.Instance.InteractButton.onClick.RemoveListener(InteractSwitch);
        Interact = false;
        if (playsSound && keySound) keySound.Play();
        collectedBooks = Preferences.GetInt(CollectedBooksKey, 0);
        pickUpText.SetActive(false);
        Off.SetActive(false);
        collectedBooks++;
        UpdateCollectedBooksText();
        Preferences.SetInt(CollectedBooksKey, collectedBooks);
        Preferences.SetInt(flagKey, 1);
        Preferences.Save();

        if (collectedBooks >= totalBooks)
        {
            TextComp.SetActive(true);
            ButtonCC.SetActive(true);
            Preferences.SetInt(CheatCodeKey, 1);
            Preferences.Save();
            Invoke(nameof(StopCollectText), CounterTime);
        }
    }

    /// <summary>Shows "n/10" and hides it again 2 s later.</summary>
    public void UpdateCollectedBooksText()
    {
        BooksText.SetActive(true);
        collectedBooksText.text = collectedBooks.ToString(CultureInfo.InvariantCulture) + "/" + totalBooks.ToString(CultureInfo.InvariantCulture);
        Invoke(nameof(StopCollectText), CounterTime);
    }

    public void StopCollectText()
    {
        BooksText.SetActive(false);
        TextComp.SetActive(false);
    }
}
