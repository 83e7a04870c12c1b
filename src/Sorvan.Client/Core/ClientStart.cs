namespace Sorvan.Client;

/// <summary>The way into the client, for any host.</summary>
public static class ClientStart
{
    /// <summary>The assets' records that the way into the world reads.</summary>
    private static readonly Type[] ReadOnEntering =
    [
        typeof(MapInfo),
        typeof(MapPlan),
        typeof(MapScenery),
        typeof(ClipSheet),
        typeof(SpriteSheet),
        typeof(NPCInfo),
        typeof(PetInfo),
        typeof(SkillInfo),
        typeof(EffectRecipe),
        typeof(PortraitInfo),
    ];

    /// <summary>Sets the current stage up and opens the start-up scene. From then on the host only runs frames.</summary>
    public static void Launch(LaunchOptions options)
    {
        Stage.Current.Set(options);
        // Workers make the reading of the packet records (just those that the client reads and sends), the tables, the
        // web pages' replies and the assets' records while the start-up shows its screens, rather than the frame that first meets each record,
        // the loading of the tables, or the entering. The sheets come first: the start-up reads one for its painting
        // before the first frame.
        Task.Run(() =>
        {
            AssetFormat.PrepareSheets();
            AssetFormat.Prepare(ReadOnEntering);
        });
        Task.Run(() =>
            PacketCodec.Prepare(
                receives: NetworkMain.Handles,
                readsOver: NetworkMain.ReadsOver,
                sends: PacketCodec.IsRequest
            )
        );
        Task.Run(TableSchema.Prepare);
        Task.Run(JsonText.Prepare);
        Stage.Current.Set(new Profile(options.Profile));
        Assets.OpenBuiltIn(options.BuiltInBundle);
        LocalizationManage.LoadBuiltInTexts();
        CachingController.ClearEventCache();
        BlowReport.RegisterTemplates();
        CompanionEffects.RegisterTemplates();
        ControlEffects.RegisterTemplates();
        PoisonFogLook.RegisterTemplate();
        RelicEff.RegisterTemplate();
        RelicDetailCon.RegisterTemplates();
        MeditationDetailCon.RegisterTemplates();
        SinsuStellateDetailCon.RegisterTemplates();
        new Node("SignInState", Stage.Current.Root).Add<SignInStateWatcher>();
        new Node("ProfileNotice", Stage.Current.Root).Add<UnsavedProfileNotice>();

        Scenes.Define(SceneProcess.UpdateScene, (_, root) => View.Create<SceneProcess>(root));
        Scenes.Define(SceneProcess.LoginScene, (_, root) => root.Add<LoginSceneObjects>());
        Scenes.Define(SceneProcess.EmptyScene, (_, _) => { });
        MapScene.Define();
        Scenes.Load(SceneProcess.UpdateScene);
    }
}
