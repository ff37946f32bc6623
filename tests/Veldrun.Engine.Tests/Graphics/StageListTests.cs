using Veldrun.Engine.Graphics;

namespace Veldrun.Engine.Tests.Graphics;

public sealed class StageListTests
{
    /// <summary>
    /// Units walking past each other move a few places a frame; a wave arriving, or every order changing at once, moves most.
    /// Whichever it was, and with items coming and going between frames, the list comes out as a fresh sort would have it. A
    /// busy field brings and takes several a frame, more than it holds where nothing was drawn for a while, and one may go and
    /// come back before the next sort.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(40, 1000, 0)]
    [InlineData(3, 50, 6)]
    [InlineData(3, 50, 70)]
    public void ItemsReadInDrawingOrderHoweverFarTheirOrdersMoveBetweenFrames(int movedEachFrame, int reach, int comingEachFrame)
    {
        var random = new Random(7);
        var list = new StageList<Item>();
        List<Item> present = [];
        for (int i = 0; i < 60; i++) Add();

        for (int frame = 0; frame < 200; frame++)
        {
            for (int i = 0; i < movedEachFrame; i++) present[random.Next(present.Count)].SortingOrder += random.Next(-reach, reach + 1);
            if (frame % 7 == 0) Add();
            if (frame % 11 == 0) Remove(present[random.Next(present.Count)]);
            if (frame % 50 == 0) present.ForEach(item => item.SortingLayer = (SortingLayer)random.Next(3));
            for (int i = 0; i < comingEachFrame; i++)
            {
                Add();
                Remove(present[random.Next(present.Count)]);
            }
            if (comingEachFrame > 0)
            {
                var back = present[random.Next(present.Count)];
                Remove(back);
                if (frame % 2 == 0) back.SortingOrder = random.Next(-reach, reach);
                list.Set(back, isPresent: true);
                present.Add(back);
            }

            var sorted = list.Sort(out var keys).ToArray();
            Assert.Equal(present.OrderBy(StageList<Item>.KeyOf), sorted);
            Assert.Equal(sorted.Select(StageList<Item>.KeyOf), keys.ToArray());
        }

        void Add()
        {
            var item = new Item { SortingOrder = random.Next(-reach, reach) };
            list.Set(item, isPresent: true);
            present.Add(item);
        }

        void Remove(Item item)
        {
            list.Set(item, isPresent: false);
            present.Remove(item);
        }
    }

    private sealed class Item : IStaged
    {
        public SortingLayer SortingLayer { get; set; }
        public int SortingOrder { get; set; }
        public StageSeat Seat { get; set; }
    }
}
