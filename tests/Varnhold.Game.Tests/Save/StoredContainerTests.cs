/*
 * Checks, on plain in-memory instances, when stored values and containers raise their change
 * events and what they hold afterwards.
 */
namespace Varnhold.Game.Tests.Save;

public sealed class StoredContainerTests
{
    [Fact]
    public void Values_and_collections_announce_real_changes_only()
    {
        var heard = new List<string>();
        var value = new StoredValue<string?>();
        value.OnValueChanged += text => heard.Add($"value {text}");
        var list = new StoredCollection<int>([1, 2]);
        list.OnElementChanged += item => heard.Add($"element {item}");
        list.OnCollectionChanged += items => heard.Add(items.Print());

        // Null onto the initial null and the second "a" change nothing, so of these three writes
        // one is heard.
        value.Value = null;
        value.Value = "a";
        value.Value = "a";
        list.Remove(9);
        // An element write raises the element event first, then the collection event with the
        // whole list.
        list[0] = 5;
        list.Remove(2);

        Assert.Equal(["value a", "element 5", "5, 2", "5"], heard);
        Assert.NotNull(new StoredValue<List<int>>().Value);
    }

    [Fact]
    public void A_stored_dictionary_keeps_insertion_order_and_refuses_a_second_key()
    {
        var dictionary = new StoredDictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        int changes = 0;
        dictionary.OnCollectionChanged += _ => changes++;

        // The value 99 differs from the stored 2, yet b goes: removal matches the key alone. With
        // the Add and the write to a that makes three changes.
        dictionary.Remove(KeyValuePair.Create("b", 99));
        dictionary.Remove("absent");
        dictionary.Add("d", 4);
        dictionary["a"] = 0;

        Assert.Throws<ArgumentException>("key", () => dictionary.Add("c", 0));
        Assert.Equal(("[a, 0], [c, 3], [d, 4]", 3), (dictionary.Print(), changes));
    }

    [Fact]
    public void A_flattened_dictionary_is_rebuilt_from_its_list_alone()
    {
        var dictionary = new DictionarySerializable<string, int> { ["a"] = 1 };
        dictionary.Flatten();
        // A second flattening must replace the list, not append to it, or a would be there twice
        // on rebuild.
        dictionary.Flatten();
        dictionary["b"] = 2;

        dictionary.Rebuild();

        Assert.Equal("[a, 1]", dictionary.Print());
    }
}
