namespace Veldrun.Game.Battle;

/// <summary>A battlefield with its castle.</summary>
public sealed class MapIngame : Component
{
    private const float CENTER_Y = 1.6f;

    /// <param name="scenery">A full-screen picture such as "maps/skeleton".</param>
    public MapIngame(string scenery)
    {
        var root = new Node();
        root.Add(this);
        spriteBgMap = root.AddChild("Background").Add(new SpriteRenderer(scenery, SortingLayer.Background));
        spriteBgMap.Node.SetScale(CameraController.OVERSCAN);
        fakeBg = root.AddChild("Fake Background")
            .Add(new SpriteRenderer(Sprite.White, SortingLayer.Background, 1) { Size = Camera.View.Size * CameraController.OVERSCAN });
        centerPoint = root.AddChild("Center", y: CENTER_Y);
        castle = CastleBody.Build(new BaseCastle());
        root.AddChild(castle.Node);
    }

    public BaseCastle castle { get; }

    /// <summary>The middle of the ground between the top of the screen and the wall.</summary>
    public Node centerPoint { get; }

    public SpriteRenderer spriteBgMap { get; }

    /// <summary>A flat colour in place of the scenery, for taking pictures.</summary>
    public SpriteRenderer fakeBg { get; }

    public static ITemplate<MapIngame>? FindCampaignMap(int mapIndex) =>
        Templates.Find<MapIngame>($"{StaticValue.PATH_PREFAB_MAP_CAMPAIGN}{mapIndex + 1}");

    public static void Register()
    {
        Templates.Register(StaticValue.PATH_PREFAB_MAP_GOLD, () => new MapIngame("maps/gold"));
        foreach (int mapIndex in Enumerable.Range(0, GameConfig.Instance.totalCampaignMaps))
        {
            Templates.Register($"{StaticValue.PATH_PREFAB_MAP_CAMPAIGN}{mapIndex + 1}",
                () => new MapIngame($"maps/{GameData.staticData.campaign.GetMapData(mapIndex)?.theme}"));
        }
    }
}
