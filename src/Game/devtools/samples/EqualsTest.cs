/// <summary>A sample of handing an object over by reference.</summary>
public sealed class EqualsTest : Component
{
    public static void ModifyProductsByReference()
    {
        var item = new Product("Fasteners", 54321);
        Log.Error($"{item.ItemName} {item.ItemID}");
        ChangeByReference(ref item);
        // Prints "Stapler 12345", since the call has put another object into this variable.
        Log.Error($"{item.ItemName} {item.ItemID}");
    }

    public static void ChangeByReference(ref Product item)
    {
        // Through ref this replaces the caller's variable itself; without ref the caller would
        // still hold Fasteners 54321.
        item = new Product("Stapler", 99999);
        item.ItemID = 12345;
    }

    public sealed class Product(string name, int newID)
    {
        public string ItemName { get; set; } = name;

        public int ItemID { get; set; } = newID;
    }
}
