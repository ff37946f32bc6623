/*
 * Creates the local sign-in, store and ad network as scene components when first read, unless one
 * was set before.
 */
namespace Veldrun.Game.Services;

public sealed partial class GameServices
{
    public ISignIn SignIn { get => field ??= Scene.Add(new LocalSignIn()); set; }
    public IBilling Billing { get => field ??= Scene.Add(new LocalBilling()); set; }
    public IAdNetwork Ads { get => field ??= Scene.Add(new HouseAds()); set; }
}
