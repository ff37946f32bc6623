using System.Runtime.InteropServices;

namespace Veldrun.Engine.Physics;

/// <summary>
/// Finds, once a tick, what each listening collider has begun and ceased to touch. Nobody is told until all is found, so a
/// handler may do anything. Listeners hear in the order in which they were switched on: exits first, then entries, nearest
/// first.
/// </summary>
internal sealed class TriggerWorld
{
    private const int LAYERS = 32;

    private readonly int[] meets = new int[LAYERS];
    private readonly LayerGrid?[] grids = new LayerGrid?[LAYERS];
    private readonly List<Presence> present = [];
    private readonly List<Footprint> footprints = [];

    /// <summary>For each footprint of the last step, the index that it has now, or -1.</summary>
    private readonly List<int> successors = [];

    /// <summary>For each footprint, the last listener that found it among its contacts.</summary>
    private readonly List<int> knownBy = [];

    private readonly List<int> candidates = [];
    private readonly List<(float Share, float Distance, int Index)> newcomers = [];
    private readonly List<(int Listener, int Other, bool HasEntered)> notices = [];
    private long arrivals;

    /// <summary>In order of arrival; those switched off since the last step are still among them.</summary>
    public ReadOnlySpan<Presence> Present => CollectionsMarshal.AsSpan(present);

    public void Meet(int layer, int other)
    {
        meets[layer] |= 1 << other;
        meets[other] |= 1 << layer;
    }

    public void Add(Collider collider)
    {
        collider.Arrival = arrivals++;
        present.Add(new Presence(collider));
    }

    public void Step()
    {
        TakeFootprints();
        var all = CollectionsMarshal.AsSpan(footprints);
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].HasContacts) FindExits(i, all);
            if (all[i].Listens) FindEntries(i, all);
        }

        foreach (var notice in notices)
        {
            var (listener, other) = (present[notice.Listener], present[notice.Other]);
            if (!listener.Lasts || (notice.HasEntered && !other.Lasts)) continue;
            if (notice.HasEntered) listener.Collider.Watch(other, notice.Other);
            listener.Collider.Tell(other.Collider, notice.HasEntered);
        }

        notices.Clear();
    }

    /// <summary>
    /// Drops the colliders switched off since the last step and takes the footprints of the others, in one pass over them, so
    /// that a crowd's colliders are each fetched once. Afterwards, presences and footprints have the same indices.
    /// </summary>
    private void TakeFootprints()
    {
        foreach (var grid in grids) grid?.Clear();
        successors.Clear();
        CollectionsMarshal.SetCount(footprints, present.Count);
        var presences = CollectionsMarshal.AsSpan(present);
        var all = CollectionsMarshal.AsSpan(footprints);
        int kept = 0;
        for (int i = 0; i < presences.Length; i++)
        {
            FetchAhead(presences, i);
            if (!presences[i].Lasts)
            {
                successors.Add(-1);
                continue;
            }

            successors.Add(kept);
            if (kept != i) presences[kept] = presences[i];
            all[kept] = presences[kept].Collider.BeginStep();
            (grids[all[kept].Layer] ??= new LayerGrid()).Add(kept, all[kept]);
            kept++;
        }

        CollectionsMarshal.SetCount(present, kept);
        CollectionsMarshal.SetCount(footprints, kept);
        CollectionsMarshal.SetCount(knownBy, kept);
        CollectionsMarshal.AsSpan(knownBy).Fill(-1);
    }

    /// <summary>
    /// Asks for what the walk will need a few colliders on, one link a step: the collider first, then its node, and last the
    /// node above, whose pose the collider's is worked out from. Each is asked for once the one before it has come, and whole,
    /// as a collider's shape and a node's pose lie past their first lines.
    /// </summary>
    private static void FetchAhead(ReadOnlySpan<Presence> presences, int i)
    {
        const int AHEAD = Prefetch.AHEAD;
        if (i + 3 * AHEAD < presences.Length) Prefetch.Object(presences[i + 3 * AHEAD].Collider, Prefetch.WHOLE);
        if (i + 2 * AHEAD < presences.Length) Prefetch.Object(presences[i + 2 * AHEAD].Collider.Node, Prefetch.WHOLE);
        if (i + AHEAD < presences.Length) Prefetch.Object(presences[i + AHEAD].Collider.Node?.Parent, Prefetch.WHOLE);
    }

    private void FindExits(int listener, ReadOnlySpan<Footprint> all)
    {
        ref readonly var self = ref all[listener];
        var contacts = CollectionsMarshal.AsSpan(self.Collider.Contacts);
        int kept = 0;
        for (int i = 0; i < contacts.Length; i++)
        {
            int other = contacts[i].Index = successors[contacts[i].Index];
            if (other < 0) continue;
            knownBy[other] = listener;
            if ((meets[self.Layer] & 1 << all[other].Layer) != 0 && self.Touch(all[other]) != null)
            {
                if (kept != i) contacts[kept] = contacts[i];
                kept++;
                continue;
            }

            all[other].Collider.Watchers.Remove(self.Collider);
            notices.Add((listener, other, false));
        }

        CollectionsMarshal.SetCount(self.Collider.Contacts, kept);
        self.Collider.HasContacts = kept > 0;
    }

    private void FindEntries(int listener, ReadOnlySpan<Footprint> all)
    {
        ref readonly var self = ref all[listener];
        candidates.Clear();
        for (int layers = meets[self.Layer]; layers != 0; layers &= layers - 1)
            grids[BitOperations.TrailingZeroCount(layers)]?.Collect(self.Min, self.Max, all, candidates);
        if (candidates.Count == 0) return;

        newcomers.Clear();
        foreach (int other in candidates)
        {
            if (other != listener && knownBy[other] != listener && self.Touch(all[other]) is { } share)
                newcomers.Add((share, Vector2.DistanceSquared(self.SweptFrom, all[other].Shape.Center), other));
        }

        newcomers.Sort();
        foreach (var newcomer in newcomers) notices.Add((listener, newcomer.Index, true));
    }
}
