namespace Gloam.Engine.Tests;

/// <summary>A fresh folder for one test, with the store pointed at it; removed afterwards.</summary>
sealed class TempFolder : IDisposable
{
    public string path { get; } = Path.Combine(Path.GetTempPath(), "gloam-test-" + Guid.NewGuid().ToString("N"));

    public TempFolder(bool useForStore = true)
    {
        Directory.CreateDirectory(path);
        if (useForStore) Preferences.UseDirectory(path);
    }

    public string this[string name] => Path.Combine(path, name);

    public string storeFile => this[Preferences.FileName];

    /// <summary>Forgets everything in memory and reads the folder again, as a new run would.</summary>
    public void Reload() => Preferences.UseDirectory(path);

    public void Dispose()
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
