namespace Veldrun.Game.Data;

/// <summary>One use of a formation in a wave.</summary>
public sealed class InfoTemplateWaveData
{
    /// <summary>The formation's name.</summary>
    public string template = "";

    /// <summary>The enemy that all its groups spawn.</summary>
    public EnemyID idEnemyWaveTemplate;

    /// <summary>Seconds added to the start of all its groups.</summary>
    public float timeStartWaveTemplate;

    public TemplateWaveData templateWaveData => field ??= GameData.staticData.campaign.GetWaveTemplate(template);
}
