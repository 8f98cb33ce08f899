using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Once the car key, the flat key and the phone are all held, marks the way out and starts the
/// line about it; nothing takes that back.</summary>
public sealed class ApartmentAllKeys : Behaviour
{
    public GameObject CarKey = null!;
    public GameObject ApartmentKey = null!;
    public GameObject Phone = null!;
    public GameObject ApartmentAllkey = null!;
    public GameObject Dial3Apartment = null!;

    protected override void Update()
    {
        if (!CarKey.activeSelf || !ApartmentKey.activeSelf || !Phone.activeSelf) return;
        ApartmentAllkey.SetActive(true);
        Dial3Apartment.SetActive(true);
    }
}
