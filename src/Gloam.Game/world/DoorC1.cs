using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Puts a stack of items into the inventory grid once the watched object has gone (been taken).</summary>
public sealed class DoorC1 : Behaviour
{
    public InventoryItem[] DoorC1Key = Array.Empty<InventoryItem>();
    public int addCount = 5;
    public InventoryGrid inventoryManager = null!;
    public GameObject item1 = null!;
    public bool actionDone;

    protected override void Awake() => inventoryManager = GetComponent<InventoryGrid>()!;

    protected override void Update()
    {
        if (item1.activeSelf || actionDone) return;
        PlusItem();
        actionDone = true;
    }

    public void PlusItem()
    {
        var item = DoorC1Key[0];
        int left = inventoryManager.Add(item, addCount);
        if (left > 0) Log.Info("Inventory overflow: " + left.ToString(CultureInfo.InvariantCulture) + " " + item.name);
    }
}
