/*
 * Checks runtime extension methods by their results: a seeded list shuffle, the edge setters of a
 * stretched rect, and round trips of a list through JSON text and bytes. The tests share no state,
 * and only the layout test starts a headless host.
 */
using Vornex.Core.Runtime.Extensions;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Vornex.Core.Runtime.Extensions;

public sealed class ExtensionTests
{
    [Fact]
    public void A_shuffle_repeats_from_its_seed_and_reaches_every_order()
    {
        var orders = Enumerable.Range(0, 100).Select(Shuffled).ToArray();
        Assert.Equal(orders, Enumerable.Range(0, 100).Select(Shuffled));
        // Three items have six orders, so a shuffle that cannot reach one of them fails here even
        // if it repeats faithfully.
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());

        static string Shuffled(int seed)
        {
            List<int> list = [1, 2, 3];
            list.Shuffle(new Random(seed));
            return string.Concat(list);
        }
    }

    [Fact]
    public void Each_edge_moves_inwards_by_itself()
    {
        using var game = new HeadlessHost();
        var rect = SceneObject.Ui("Inner", SceneObject.Ui("Outer").Transform).RectTransform.Stretch();
        rect.SetLeft(5);
        rect.SetRight(20);
        rect.SetTop(10);
        rect.SetBottom(30);
        // The parent spans -50 to 50 on both axes: left 5 gives -45, bottom 30 gives -20, right 20
        // gives 30 and top 10 gives 40.
        Assert.Equal(new Rect(new Vector2(-45, -20), new Vector2(30, 40)), rect.BoundsIn());
    }

    [Fact]
    public void A_list_comes_back_from_its_text_and_from_its_bytes()
    {
        List<string> names = ["bolt", "Mutter ä"];

        Assert.Equal(names, names.ToJson().ToListFromJson<string>());
        var bytes = BinarySerializationUtility.SerializeObject(names);
        Assert.Equal(names, BinarySerializationUtility.DeserializeObject<List<string>>(bytes));
    }
}
