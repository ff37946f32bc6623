namespace Veldrun.Game.Services;

/// <summary>The outside services of one run, each in its local form until a host or a test puts another in its place.</summary>
public sealed partial class GameServices : IDisposable
{
    private readonly LocalAnalytics localAnalytics = new(Runtime.Current.Options.DataFolder);

    public static GameServices Current => PerRun<GameServices>.Value;

    public ServiceSettings Settings { get => field ??= ServiceSettings.Load(Runtime.Current.Options.DataFolder); set; }
    public IAnalytics Analytics { get => field ?? localAnalytics; set; }
    public IAttribution Attribution { get => field ?? localAnalytics; set; }
    public ITranslator Translator { get => field ??= new HttpTranslator(Settings); set; }

    public void Dispose() => localAnalytics.Dispose();
}
