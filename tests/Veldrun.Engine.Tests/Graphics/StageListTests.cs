using Veldrun.Engine.Graphics;

namespace Veldrun.Engine.Tests.Graphics;

public sealed class StageListTests
{
    /// <summary>
    /// Units walking past each other move a few places a frame; a wave arriving, or every order changing at once, moves most.
    /// Whichever it was, and with items coming and going between frames, the list comes out as a fresh sort would have it. A
    /// busy field brings and takes several a frame, more than it holds where nothing was drawn for a while, and one may go and
    /// come back before the next sort. Some frames nothing moves, and a list whose items tell it of their moves keeps its last
    /// sort then.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, false)]
    [InlineData(40, 1000, 0, false)]
    [InlineData(3, 50, 6, false)]
    [InlineData(3, 50, 70, false)]
    [InlineData(2, 3, 0, true)]
    [InlineData(40, 1000, 0, true)]
    [InlineData(3, 50, 6, true)]
    [InlineData(3, 50, 70, true)]
    public void ItemsReadInDrawingOrderHoweverFarTheirOrdersMoveBetweenFrames(int movedEachFrame, int reach, int comingEachFrame,
        bool isToldOfReorders)
    {
        var random = new Random(7);
        var list = new StageList<Item>(isToldOfReorders: isToldOfReorders);
        List<Item> present = [];
        for (int i = 0; i < 60; i++) Add();

        for (int frame = 0; frame < 200; frame++)
        {
            bool isStill = frame % 3 == 1;
            for (int i = 0; i < (isStill ? 0 : movedEachFrame); i++)
                present[random.Next(present.Count)].SortingOrder += random.Next(-reach, reach + 1);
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
            var item = new Item(isToldOfReorders ? list : null) { SortingOrder = random.Next(-reach, reach) };
            list.Set(item, isPresent: true);
            present.Add(item);
        }

        void Remove(Item item)
        {
            list.Set(item, isPresent: false);
            present.Remove(item);
        }
    }

    /// <summary>Tells its list when it moves, if it is given one, as a renderer tells the stage.</summary>
    private sealed class Item(StageList<Item>? told) : IStaged
    {
        public SortingLayer SortingLayer
        {
            get;
            set
            {
                field = value;
                Moved();
            }
        }

        public int SortingOrder
        {
            get;
            set
            {
                field = value;
                Moved();
            }
        }

        public StageSeat Seat { get; set; }

        private void Moved()
        {
            if (Seat.Place > 0) told?.Reorder();
        }
    }
}
