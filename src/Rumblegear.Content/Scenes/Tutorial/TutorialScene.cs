/*
 * Sets up the tutorial level: common campaign parts, the guide's talk, flags, arrows, four waves,
 * a portal and a dragon. Nearly everything is created up front and inactive, then handed to
 * NTutorial, which holds the lists and shows things in turn. Build links the steps through
 * OnShown, which runs an action once its object appears, and through the skill button's click. The
 * talk, the portal and the skill lesson must exist before NTutorial is created, and the links come
 * after it because they call its methods.
 */
namespace Rumblegear.Content;

/// <summary>The first level of a new player.</summary>
public sealed class TutorialScene : IContentSource
{
    /// <summary>
    /// The four waves add up to this: 3 + 5 + 3 + 5. The dragon is not counted, so a change to a
    /// wave's size needs a change here.
    /// </summary>
    private const int Kills = 16;
    private const float SecondsToWatchRockets = 3, SecondsBeforeWaveThree = 2.5f;

    private static readonly Vector3[] Flags = [At(0, -24), At(12, -6), At(0, 12)];
    private static readonly Vector3 PortalPlace = At(-48, 15);

    public static LevelFiles Files { get; } = new("LevelData", "Tutorial");

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.TUTORIAL_SCENE, Build);

    private static Vector3 At(float x, float z) => new(x, Region.GroundTop, z);

    private static void Build(Scene scene)
    {
        var level = LevelScenes.AddCommon(scene, GameMode.Campaign, handBuilt: Files);
        (level.isTestingMode, level.totalEnemy) = (true, Kills);
        // AddCommon has to run first, as it brings the interface that is looked up here.
        var hud = scene.Find<UIGameplay>();
        (hud.stageCampaignTxt.Text, hud.enemyNumberText.Text) = ("TRAINING", $"0/{Kills}");
        hud.timeCountDownBg.SetActive(false);

        var talk = new TutorialTalk(scene);
        var skill = hud.Object.Find("Skill")!.Require<Button>();
        var lesson = skill.AddBox("Lesson").Stretched().Hidden();
        // Hidden by itself, not just along with the lesson, because the click handler below reads
        // the hand's own ActiveSelf to tell whether the lesson waits for a press.
        var hand = lesson.AddIcon(Icons.Hand, 150).Pinned(Align.Right, 110, -50).With(new Bob { Reach = new Vector3(14, -14, 0), Period = 0.7f }).Hidden();
        var portal = AddPortal(scene);
        // Flags and arrows are made from the same places in the same order, so equal indexes
        // belong together. The arrows have one entry more, the portal's, which is why listArow[^1]
        // is the portal's arrow.
        var tutorial = scene.Add(new NTutorial
        {
            listTut = talk.Panels,
            buttonOke = talk.Okay.Object,
            btnLoadHome = talk.Ending,
            TutZone = talk.Zone,
            AIAnim = talk.Guide,
            listFlag = [.. Flags.Select(place => TutorialProps.AddFlag(scene, place))],
            listArow = [.. Flags.Append(PortalPlace).Select(place => TutorialProps.AddArrow(scene, place))],
            listEnemyWave1 = AddWave(scene, EnemyName.ToonDealthKnight, 3),
            listEnemyWave2 = AddWave(scene, EnemyName.ToonDealthKnight2, 5),
            listEnemyWave3 = AddWave(scene, EnemyName.ToonSkeletonArcher, 3),
            listEnemyWave4 = AddWave(scene, EnemyName.ToonDealthKnight, 5),
            joystick = hud.Object.Find("Stick")!,
            skillCar = skill.Object.Add<UiGroup>(),
            skillTut = lesson.Object,
            handTapToSkill = hand.Object,
            fxSkill = lesson.AddImage(Plates.Ring, Palette.Go).Stretched(-22).With(new Pulse { Amount = 0.08f, Period = 0.7f }).Object,
            boss = AddDragon(scene),
            waringBoss = Banners.AddWarning(hud.Object.Require<Canvas>(), "BOSS!"),
            portal = portal,
        });

        (talk.Okay.Clicked, talk.Start.Clicked, talk.Skyland.Clicked) = (tutorial.CloseTut, NTutorial.LoadHome, NTutorial.StartPlaySkyland);
        portal.Add(new OnShown { Action = () => tutorial.After(SecondsBeforeWaveThree, tutorial.ShowEnemyWave3) });
        tutorial.waringBoss.Add(new OnShown { Action = () => tutorial.listArow[^1].SetActive(false) });
        // Added with += so that handlers already on the button stay. A press while the hand is not
        // showing does nothing here, so the talk moves on only from the lesson's press, after
        // three seconds of rockets.
        skill.Clicked += () =>
        {
            if (!hand.Object.ActiveSelf) return;
            tutorial.HiddenHandTapToSkill();
            tutorial.After(SecondsToWatchRockets, tutorial.OpenTut);
        };
    }

    private static SceneObject AddPortal(Scene scene)
    {
        var portal = scene.AddObject("Portal");
        portal.Position = PortalPlace;
        PortalGate.AddTo(portal);
        portal.Add<PortalTut>();
        portal.AddChild("Sign", Vector3.Up * 13).Add<WorldCanvas>().Object.AsBox(0, 0).AddTag("TO STAGE 1", Palette.Neutral);
        portal.SetActive(false);
        return portal;
    }

    /// <summary>
    /// Creates count hidden monsters of one kind in a staggered line, with the same health and
    /// damage for each wave.
    /// </summary>
    private static SceneObject[] AddWave(Scene scene, EnemyName kind, int count) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var monster = AddMonster(scene, new EnemyData { enemyName = kind.ToString(), enemyType = EnemyType.EnemyNormal, hp = 800, damage = 40 });
            // Centres the line on x = 0 with 8 units between neighbours: three monsters stand at
            // -8, 0 and 8. Odd ones stand 5 units further back, at z = 37.
            monster.Position = At((i - (count - 1) / 2f) * 8, 32 + i % 2 * 5);
            // The first monster alone carries a health pickup, so each wave has one to give.
            monster.Add(new EnemyTut { boosterPrefab = i == 0 ? Pickups.Boosters[LootType.HPTiny] : null });
            return monster;
        }),
    ];

    private static SceneObject AddDragon(Scene scene)
    {
        var dragon = AddMonster(scene, new EnemyData { enemyName = nameof(EnemyName.PolygonalDragon), enemyType = EnemyType.Boss, isBoss = true, hp = 24000, damage = 120 });
        dragon.Position = At(0, 36);
        dragon.Require<PolygonalDragon>().isTutorial = true;
        return dragon;
    }

    private static SceneObject AddMonster(Scene scene, EnemyData record)
    {
        var body = scene.Add(Assets.Require<Template>(EnemyData.TemplatePath(record.enemyType, record.enemyName)));
        var monster = body.Require<Enemy>();
        (monster.enemyData, body.Angles) = (record, new Vector3(0, 180, 0));
        // InitData waits until the monster is first shown. The body is deactivated right below,
        // before OnStart can run, so the hidden waves are not initialised while the scene is
        // built.
        body.Add(new OnShown { Action = () => monster.InitData(record) });
        body.SetActive(false);
        return body;
    }

    /// <summary>Runs an action when its object is first shown.</summary>
    private sealed class OnShown : Component
    {
        public required Action Action { get; init; }

        protected override void OnStart() => Action();
    }
}
