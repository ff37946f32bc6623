/*
 * Pins the folded stats of a saved player's units as text rows, so that a change in the arithmetic
 * shows as a changed row. The constructor loads the player into the static GameData, which the
 * helpers then read, so nothing here works before LoadPlayer has run. Fold and the wardrobe test
 * take battle data from a hero, alter it and pass it to Row, which folds it for both battles and
 * prints through Exact and Digest. Socket instead works on the loaded heroes themselves and
 * empties their sockets around each pick. A deliberate change of balance means recording the rows
 * again.
 */
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle;

/// <summary>
/// Every hero and turret of a late save, in each outfit, with an artifact and a dungeon bot's bonuses, folds to the numbers
/// recorded here in both battles: power to the last bit, and every other stat through a digest.
/// </summary>
public sealed class StatFoldTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { SaveFile = Repository.Save("late") });

    /// <summary>
    /// xUnit builds a new instance for each test, so each one loads the save afresh and cannot see
    /// the sockets that another has emptied.
    /// </summary>
    public StatFoldTests() => game.LoadPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALateSavesUnitsFoldToTheRecordedNumbers()
    {
        // The rows come in the order in which Fold makes them: for each hero by id its outfits and
        // then its artifact, and the turrets last. A hero's row holds real-time power, turn-based
        // power and a digest over both records, while a turret's holds one power and a digest.
        // Heroes 10 and 12 share all their numbers in outfit 0, so their equal rows are expected.
        Assert.Equal(
        [
            "hero 1 outfit 0: 118843.29 3750.2148 cb84361fd9d3",
            "hero 1 outfit 1: 125533.836 3852.809 b0af795c1146",
            "hero 1 artifact Crossbow: 123149.21 4521.798 15c9056df29b",
            "hero 2 outfit 0: 90839.46 3170.739 69a647965160",
            "hero 2 outfit 1: 95748.06 3255.6833 2a6a93364ee2",
            "hero 2 artifact ForestNecklace: 94238.23 3803.2546 f817623f350f",
            "hero 3 outfit 0: 157674.52 3997.035 0436250a432c",
            "hero 3 outfit 1: 166070.11 4101.5996 e046fcb1c2ca",
            "hero 3 artifact RingOfProtection: 163778.03 4750.302 8e7c5f696a5b",
            "hero 5 outfit 0: 29961.744 2056.7402 5ad882b0a07c",
            "hero 5 outfit 1: 31731.525 2100.07 55037813e1e4",
            "hero 5 artifact Shuriken: 31415.113 2354.7366 664d8334f0a3",
            "hero 8 outfit 0: 62.499798 175.68134 8f3a9b26b84f",
            "hero 8 artifact AssassinDagger: 66.550705 180.84512 8fef0ae90513",
            "hero 9 outfit 0: 82.49974 186.4816 502d09020f88",
            "hero 9 artifact ScrollOfWisdom: 88.228874 272.49792 6c597f7413fa",
            "hero 10 outfit 0: 82.49973 175.62683 954c4b87a8d8",
            "hero 10 artifact OgreAxe: 88.610825 181.84367 52537561cd9e",
            "hero 11 outfit 0: 112.49963 178.60034 805762f44d8d",
            "hero 11 outfit 1: 120.152916 179.5035 2f6547b5dd21",
            "hero 11 artifact EnchantedNecklace: 121.35377 400.78662 ef0213637e12",
            "hero 12 outfit 0: 82.49973 175.62683 954c4b87a8d8",
            "hero 12 artifact Broadsword: 100.14823 182.99716 fa62f93d91ce",
            "turret 1: 89.99971 1ea39f7a8ef9",
            "turret 2: 89.99971 ee3427976009",
            "turret 3: 151672.78 b2152f4c0eba",
            "turret 4: 99.99969 98c9c0bebe09",
        ], Fold());
    }

    [Fact]
    public void EachBattleSocketsTheGemstonesItRecorded()
    {
        // The same heroes and the same stock are offered to both folds, so the difference between
        // the two lists comes from the fold alone: hero 1 takes an emerald and two diamonds for
        // real time, but an amethyst, an emerald and a diamond for turns.
        Assert.Equal(
        [
            "1: EMERALD_LEVEL_2 DIAMOND_LEVEL_2 DIAMOND_LEVEL_2",
            "2: EMERALD_LEVEL_2 DIAMOND_LEVEL_2 DIAMOND_LEVEL_2",
            "3: EMERALD_LEVEL_2 DIAMOND_LEVEL_2 DIAMOND_LEVEL_2",
            "5: EMERALD_LEVEL_2 DIAMOND_LEVEL_2 DIAMOND_LEVEL_2",
            "8: SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1",
            "9: SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1",
            "10: SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1",
            "11: SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1",
            "12: SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1 SAPPHIRE_LEVEL_1",
        ], Socket(StatsFold.RealTime));
        Assert.Equal(
        [
            "1: AMETHYST_LEVEL_3 EMERALD_LEVEL_2 DIAMOND_LEVEL_2",
            "2: AMETHYST_LEVEL_3 DIAMOND_LEVEL_2 DIAMOND_LEVEL_2",
            "3: AMETHYST_LEVEL_3 DIAMOND_LEVEL_2 DIAMOND_LEVEL_2",
            "5: AMETHYST_LEVEL_3 DIAMOND_LEVEL_2 DIAMOND_LEVEL_2",
            "8: DIAMOND_LEVEL_1 DIAMOND_LEVEL_1 SAPPHIRE_LEVEL_1",
            "9: DIAMOND_LEVEL_1 DIAMOND_LEVEL_1 SAPPHIRE_LEVEL_1",
            "10: DIAMOND_LEVEL_1 DIAMOND_LEVEL_1 SAPPHIRE_LEVEL_1",
            "11: DIAMOND_LEVEL_1 DIAMOND_LEVEL_1 SAPPHIRE_LEVEL_1",
            "12: DIAMOND_LEVEL_1 DIAMOND_LEVEL_1 SAPPHIRE_LEVEL_1",
        ], Socket(StatsFold.TurnBased));
    }

    [Fact]
    public void GearsFoldWithTheBonusesOfTheirSets()
    {
        // A whole set, sets mixed in either order, a bot's empty slots and a gear that the catalogue lacks.
        const GearID unknown = (GearID)999;
        // Each row is ordered weapon, head, armor, boots. Wardrobes 1 and 2 hold the same two sets
        // with the slots swapped, and their powers differ (122983.86 and 123890.734), so a fold
        // that mixed up which set fills which slot would show.
        GearID[][] wardrobes =
        [
            [Gear(GearSetID.LEGENDARY_2, GearSlotType.WEAPON), Gear(GearSetID.LEGENDARY_2, GearSlotType.HEAD),
                Gear(GearSetID.LEGENDARY_2, GearSlotType.ARMOR), Gear(GearSetID.LEGENDARY_2, GearSlotType.BOOTS)],
            [Gear(GearSetID.RARE_1, GearSlotType.WEAPON), Gear(GearSetID.ELITE_2, GearSlotType.HEAD),
                Gear(GearSetID.RARE_1, GearSlotType.ARMOR), Gear(GearSetID.ELITE_2, GearSlotType.BOOTS)],
            [Gear(GearSetID.ELITE_2, GearSlotType.WEAPON), Gear(GearSetID.RARE_1, GearSlotType.HEAD),
                Gear(GearSetID.ELITE_2, GearSlotType.ARMOR), Gear(GearSetID.RARE_1, GearSlotType.BOOTS)],
            [GearID.NONE, Gear(GearSetID.MYTHIC_1, GearSlotType.HEAD), GearID.NONE, Gear(GearSetID.MYTHIC_1, GearSlotType.BOOTS)],
            [unknown, Gear(GearSetID.COMMON_2, GearSlotType.HEAD), Gear(GearSetID.COMMON_2, GearSlotType.ARMOR), unknown],
        ];
        // This has to come before the rows are made: Select is lazy, so the folding, and with it
        // the error for gear 999 in the last wardrobe, happens only inside the assertion below.
        game.Log.ExpectError("Gear data null=999");
        var talents = GameData.userData.GetOtherModifiers();
        var hero = GameData.userData.heroes.GetData(HeroID.SOSUKE)!;
        Assert.Equal(
        [
            "wardrobe 0: 164902.97 4488.6562 87eee78016db",
            "wardrobe 1: 122983.86 3773.4219 eb4e209fe93e",
            "wardrobe 2: 123890.734 3834.3057 186a2b743900",
            "wardrobe 3: 121041.61 4059.3594 0025a7a087c8",
            "wardrobe 4: 85378.33 3439.0754 cda4c09620d3",
        ], wardrobes.Select((gears, i) =>
        {
            // Battle data is asked for again for each wardrobe and all its gears are replaced, so
            // what the hero wears in the save does not count.
            var worn = hero.GetBattleHeroData();
            worn.gears = [.. gears];
            return Row($"wardrobe {i}", worn, talents);
        }));
    }

    private static GearID Gear(GearSetID set, GearSlotType slot) => GearUtils.GearOf(set, slot);

    /// <summary>What each hero takes from the whole stock into empty sockets.</summary>
    private static List<string> Socket(StatsFold fold)
    {
        // Sorting by id keeps the rows in a fixed order, whatever order the dictionary gives. All
        // sockets are emptied before the first pick, because gemstones still set in a later hero
        // could otherwise affect what an earlier one finds.
        var heroes = GameData.userData.heroes.acquiredHeroes.Values.OrderBy(hero => hero.id).ToList();
        heroes.ForEach(hero => hero.addedGemstones.Clear());
        return [.. heroes.Select(hero =>
        {
            // The picks are joined into text before the sockets are cleared, and they are cleared
            // before the next hero's turn, so each hero chooses as if it were the only one.
            string picked = $"{hero.id}: {string.Join(" ", hero.AutoEquipGemstones(fold))}";
            hero.addedGemstones.Clear();
            return picked;
        })];
    }

    private static List<string> Fold()
    {
        var talents = GameData.userData.GetOtherModifiers();
        var artifacts = GameData.staticData.artifacts.inventory;
        var rows = new List<string>();
        // The index i counts heroes in id order and is not the id: hero 5 is the fourth, so its i
        // is 3. It chooses the artifact below, so one more hero in the save would shift the
        // artifacts of those after it.
        foreach (var (i, hero) in GameData.userData.heroes.acquiredHeroes.Values.OrderBy(hero => hero.id).Index())
        {
            // Outfit 0 is put in front of the catalogue's outfits, so a hero without any still
            // gets one row, as hero 8 does.
            foreach (int outfit in (int[])[0, .. hero.staticData.outfits.Select(outfit => outfit.id)])
            {
                var snapshot = hero.GetBattleHeroData();
                snapshot.outfitId = outfit;
                rows.Add(Row($"hero {hero.id} outfit {outfit}", snapshot, talents));
            }

            // This data keeps the outfit that the hero has in the save, unlike the rows above. The
            // artifact wraps round the catalogue by i, and its second argument runs from 1 for the
            // first hero to 9 for the ninth. The two bonuses are set only here, so the outfit rows
            // are made without them.
            var worn = hero.GetBattleHeroData();
            worn.artifact = new ArtifactBattleData(artifacts[i % artifacts.Count].id, 1 + i);
            (worn.bonusAttackTB, worn.bonusHpTB) = (0.2f, 0.35f);
            rows.Add(Row($"hero {hero.id} artifact {worn.artifact.id}", worn, talents));
        }

        foreach (var turret in GameData.userData.turrets.acquiredTurrets.Values.OrderBy(turret => turret.id))
        {
            var stats = new BattleTurretData(turret).GetStats(talents);
            rows.Add($"turret {turret.id}: {Exact(stats.GetCombatPower())} {Digest(stats)}");
        }

        return rows;
    }

    private static string Row(string name, BattleHeroData hero, List<StatsModifier> talents)
    {
        // Both folds get the same talents list, which is also shared by all the rows, so a fold
        // that changed it would spoil the rows after it.
        var (realTime, turnBased) = (hero.GetStatsRT(talents), hero.GetStatsTB(talents));
        return $"{name}: {Exact(realTime.GetCombatPower())} {Exact(turnBased.GetCombatPower())} {Digest(realTime, turnBased)}";
    }

    /// <summary>
    /// The "R" format gives text that reads back as the same float, so a difference in the last bit
    /// shows. The invariant culture keeps the decimal point on machines whose culture writes a
    /// comma.
    /// </summary>
    private static string Exact(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Every number of the records, by name.</summary>
    private static string Digest(params object[] records)
    {
        // Reflection promises no order of fields, so they are sorted by ordinal name within each
        // record, while the records keep the order in which they are passed. Only public instance
        // fields of type float count: a stat held as a property or an int would go unnoticed, and
        // renaming a field changes the digest even when its value stays.
        var numbers = records.SelectMany(record => record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(float))
            .OrderBy(field => field.Name, StringComparer.Ordinal)
            .Select(field => $"{field.Name}={Exact((float)field.GetValue(record)!)}"));
        // Twelve hex digits are the first 48 bits of the hash, enough to tell that some stat moved
        // but not which. To find it, compare the joined text from before and after the change.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(",", numbers))))[..12];
    }
}
