namespace Veldrun.Game.Tests.Battle;

/// <summary>
/// Tests that count every byte their thread allocates run by themselves, once the others have finished: a test that runs
/// beside them in the same process has been seen to put garbage into the ticks they count.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class CountedAlone
{
    public const string NAME = "Counted alone";
}
