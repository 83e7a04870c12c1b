namespace Sorvan.Client;

/// <summary>The way into the client, for any host.</summary>
public static class ClientStart
{
    /// <summary>Sets the current stage up and opens the start-up scene. From then on the host only runs frames.</summary>
    public static void Launch(LaunchOptions options)
    {
        Stage.Current.Set(options);
        // A worker compiles the records' reading while the start-up shows its screens, rather than the frame that first
        // meets each record.
        Task.Run(() =>
            PacketCodec.Prepare(
                receives: NetworkMain.Handles,
                readsOver: NetworkMain.ReadsOver,
                sends: PacketCodec.IsRequest
            )
        );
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
