using Veldrun.Engine.Effects;

namespace Veldrun.Game.Equipment;

/// <summary>
/// Lifts what a summon gave out of the altar one at a time: each find bursts in the colour of its tier, and a whole SR or SSR
/// artifact stops the row with rays and a shake. A tap shows the rest at once. It only shows what has been granted already.
/// </summary>
public sealed class ArtifactReveal : Widget
{
    private const string SFX_APPEAR = "sfx_card_flip";
    private const string SFX_RARE = "sfx_rare_reveal";
    private const float FIRST_DELAY = 0.35f;
    private const float STEP = 0.16f;
    private const float RARE_PAUSE = 0.5f;
    private const float FLIGHT = 0.3f;
    private const float END_DELAY = 0.6f;
    private const int PER_ROW = 5;

    private readonly Column rows = Ui.Column().Gapped(Space.MEDIUM);
    private readonly Widget altar;
    private readonly Picture altarGlow;
    private readonly Label txHint;

    /// <summary>Holds the hint's place beneath the finds from the start, so that the finds stay put when it shows.</summary>
    private readonly Widget hintSlot;
    private readonly List<(CellReward Cell, RewardData Reward, Widget Rays)> finds = [];
    private Action? onEnd;
    private Routine playing;
    private int shown;

    public ArtifactReveal()
    {
        Name = nameof(ArtifactReveal);
        BlocksPointer = true;
        this.Covering();
        this.Carrying(
            Ui.Dim(Skip),
            altar = Ui.Stack(
                Ui.Rays(Extent.SHOWPIECE * 1.3f).With(rays => rays.Alpha = 0.55f),
                altarGlow = new Picture("ui/glow") { Look = Look.Additive, Color = Color.Hex(0xB58CFF) }
                    .Sized(Extent.SHOWPIECE, Extent.SHOWPIECE).At(Spot.Center),
                Ui.Icon("icons/items/artifact", Extent.HUGE).With(new Bob())
            ).Sized(Extent.SHOWPIECE, Extent.SHOWPIECE).At(Spot.Center).Inset(new Insets(0, 0, 0, 420)),
            // The hint stands just under the finds, clear of the screen's note and its summon buttons beneath.
            Ui.Column(rows, hintSlot = Ui.Stack(txHint = Ui.TapToContinue())).Gapped(Space.MEDIUM)
                .At(Spot.Center).Inset(new Insets(0, 160, 0, 0)));
        Active = false;
    }

    public bool IsPlaying => Active;

    /// <summary>Shows the finds, then calls <paramref name="end"/> and closes.</summary>
    public void Play(IReadOnlyList<RewardData> rewards, Action end)
    {
        onEnd = end;
        Clear();
        foreach (var chunk in rewards.Chunk(PER_ROW))
        {
            var row = rows.AddChild(Ui.Row().Gapped(Space.MEDIUM));
            foreach (var reward in chunk)
            {
                var rays = Ui.Rays(Extent.CELL * 2).Hidden();
                var cell = new CellReward(Extent.CELL) { Alpha = 0 };
                cell.Load(reward, isClickable: false);
                row.AddChild(Ui.Stack(rays, cell).Sized(Extent.CELL, Extent.CELL));
                finds.Add((cell, reward, rays));
            }
        }

        (Active, hintSlot.Alpha, shown) = (true, 0, 0);
        altar.PopIn();
        altarGlow.KillTweens();
        altarGlow.Alpha = 1;
        playing.Stop();
        playing = StartRoutine(Lift());
    }

    /// <summary>Shows whatever is still hidden, or ends once all is shown.</summary>
    public void Skip()
    {
        if (!Active) return;
        if (shown < finds.Count)
        {
            playing.Stop();
            while (shown < finds.Count) Show(finds[shown++], quiet: true);
            playing = StartRoutine(Settle());
        }
        else End();
    }

    /// <summary>How bright a find is: 2 for a whole SSR or SR artifact, 1 for other artifact finds, 0 for dust.</summary>
    public static int RarityOf(RewardData reward) => reward.artifactDetail switch
    {
        { isFragment: false } whole when GameData.staticData.artifacts.Lookup(whole.id)?.tierType is Tier.SR or Tier.SSR => 2,
        not null => 1,
        _ => 0,
    };

    private static Color TintOf(RewardData reward) =>
        (reward.artifactDetail is { } detail ? GameData.staticData.artifacts.Lookup(detail.id)?.tierType : null) switch
        {
            Tier.SSR => Color.Hex(0xFF6B5E),
            Tier.SR => Color.Hex(0xFFC23C),
            Tier.R => Color.Hex(0x62B8FF),
            _ => Color.Hex(0xC890FF),
        };

    private IEnumerator<Wait> Lift()
    {
        yield return Wait.Seconds(FIRST_DELAY);
        while (shown < finds.Count)
        {
            var find = finds[shown++];
            Show(find, quiet: false);
            yield return Wait.Seconds(RarityOf(find.Reward) == 2 ? RARE_PAUSE : STEP);
        }

        altarGlow.TweenAlpha(0.35f, END_DELAY);
        yield return Wait.Seconds(END_DELAY);
        hintSlot.Alpha = 1;
    }

    private IEnumerator<Wait> Settle()
    {
        altarGlow.TweenAlpha(0.35f, END_DELAY);
        yield return Wait.Seconds(END_DELAY);
        hintSlot.Alpha = 1;
    }

    private void Show((CellReward Cell, RewardData Reward, Widget Rays) find, bool quiet)
    {
        var (cell, reward, rays) = find;
        int rarity = RarityOf(reward);
        cell.Alpha = 1;
        if (quiet)
        {
            cell.SetScale(1);
            rays.Active = rarity == 2;
            return;
        }

        var place = cell.LocalPosition;
        cell.Position = altar.Position;
        cell.SetScale(0.3f);
        Tween.Sequence(cell)
            .Then(cell.TweenLocalMove(place, FLIGHT).Eased(Ease.OutCubic))
            .With(cell.TweenScale(1, FLIGHT).Eased(Ease.OutBack))
            .Call(() =>
            {
                cell.Burst(rarity == 0 ? "sparkle" : "shockwave", rarity == 2 ? 1.6f : 1, TintOf(reward));
                rays.Active = rarity == 2;
                if (rarity == 2)
                {
                    rows.KillTweens(complete: true);
                    rows.Shake(60, 0.3f).OnComplete(() => rows.LocalPosition = Vector3.Zero);
                }
            });
        AudioManager.Instance.PlaySfx(rarity == 2 ? SFX_RARE : SFX_APPEAR);
    }

    private void End()
    {
        playing.Stop();
        Active = false;
        Clear();
        var end = onEnd;
        onEnd = null;
        end?.Invoke();
    }

    private void Clear()
    {
        finds.Clear();
        foreach (var row in rows.Children.ToList()) row.Destroy();
    }
}
