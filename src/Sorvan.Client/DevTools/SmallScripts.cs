using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Sorvan.Client;

/// <summary>Sets the camera on its node to a mask of its settings, and logs where its rectangle lies when created.</summary>
public sealed class CameraTest : Component
{
    public int oldMask { get; set; }

    public void TestCamera()
    {
        if (Node.Get<Camera>() is { } camera)
            camera.LayerMask = oldMask;
    }

    protected override void OnCreated()
    {
        Debug.Log($"{Node.Position}");
        Debug.Log($"{Node.WorldPosition}");
        Debug.Log($"{Node.LocalPosition}");
        Debug.Log($"{Node.AnchorMin}");
        Debug.Log($"{Node.AnchorMax}");
        Debug.Log($"{Node.OffsetMin}");
        Debug.Log($"{Node.OffsetMax}");
        Debug.Log($"{Node.Rect.Size}");
    }
}

/// <summary>Steps the effect pool's live limit by 25 either way; lowering stops once it is no longer positive.</summary>
public sealed class EffectCountControlTest : Component
{
    private const int Step = 25;

    public GOPoolManager EffectPoolManager { get; set; } = null!;
    public Label EffectMaxCountText { get; set; } = null!;

    public void LeftButtonClick()
    {
        if (EffectPoolManager.MaxLive <= 0)
            return;
        EffectPoolManager.MaxLive -= Step;
        Show();
    }

    public void RightButtonClick()
    {
        EffectPoolManager.MaxLive += Step;
        Show();
    }

    protected override void OnShown() => Show();

    private void Show() => EffectMaxCountText.Text = $"{EffectPoolManager.MaxLive}";
}

/// <summary>Reads how much memory the process holds, and how much the device has, every frame.</summary>
public sealed class MemoryCheckTest : Component
{
    private const double Megabyte = 1_048_576;

    // The readout is rebuilt each frame in one buffer.
    private readonly StringBuilder _buffer = new();

    public Label MemoryText { get; set; } = null!;

    /// <summary>The readout for those readings: whole megabytes held, the private share of them, and the device's gigabytes.</summary>
    public static string Reading(StringBuilder into, long virtualBytes, long privateBytes, double deviceMegabytes)
    {
        into.Clear();
        into.Append("Memory Use\n")
            .Append((long)(virtualBytes / Megabyte))
            .Append("MB(")
            .Append(virtualBytes == 0 ? 0 : privateBytes * 100.0 / virtualBytes)
            .Append("%)\n")
            .Append(deviceMegabytes / 1024)
            .Append("GB");
        return into.ToString();
    }

    protected override void OnFrame()
    {
        using var process = Process.GetCurrentProcess();
        var device = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte;
        MemoryText.Text = Reading(_buffer, process.VirtualMemorySize64, process.PrivateMemorySize64, device);
    }
}

/// <summary>Logs the process's memory every second, and makes copies of three effects at the own character's feet.</summary>
public sealed class MemoryTest : Component
{
    private const int ManyCopies = 101;

    public Label Text_Memory { get; set; } = null!;
    public Node? Eff1 { get; set; }
    public Node? Eff2 { get; set; }
    public Node? Eff3 { get; set; }
    public Label Text_Eff1_Cnt { get; set; } = null!;
    public Label Text_Eff2_Cnt { get; set; } = null!;
    public Label Text_Eff3_Cnt { get; set; } = null!;
    public int eff1Cnt { get; private set; }
    public int eff2Cnt { get; private set; }
    public int eff3Cnt { get; private set; }

    public void CheckMemory()
    {
        using var currentProcess = Process.GetCurrentProcess();
        Text_Memory.Text = $"Memory : {currentProcess.PrivateMemorySize64} / {currentProcess.VirtualMemorySize64}";
    }

    public void ClickEff1() => Text_Eff1_Cnt.Text = $"{eff1Cnt += Copy(Eff1, ManyCopies)}";

    public void ClickEff2() => Text_Eff2_Cnt.Text = $"{eff2Cnt += Copy(Eff2, 1)}";

    public void ClickEff3() => Text_Eff3_Cnt.Text = $"{eff3Cnt += Copy(Eff3, 1)}";

    protected override void OnCreated()
    {
        (eff1Cnt, eff2Cnt) = (0, 0);
        CallEvery(1, 1, CheckMemory);
    }

    /// <summary>
    /// Copies under the own character's effects, at its feet. Outside play there is no character, and the copies stand
    /// at the test's own node instead.
    /// </summary>
    private int Copy(Node? effect, int copies)
    {
        if (effect is null)
            return 0;
        var hero = Hub.myPC is { Exists: true } pc ? pc : null;
        var (holder, feet) = hero is null ? (Node, Node) : (hero.GetObjChildEffect(), hero.bottomPos);
        for (var copy = 0; copy < copies; copy++)
        {
            var made = effect.Clone(holder);
            (made.WorldPosition, made.Rotation, made.Active) = (feet.WorldPosition, feet.Rotation, true);
        }
        return copies;
    }
}

// The names of these two are kept as their scenes know them, lower case and all.
#pragma warning disable CS8981

/// <summary>Makes an NPC strike the tile below and to the left of it, or die at once.</summary>
public sealed class npccontroltest : Component
{
    public NPC? npcclass { get; set; }

    public void NPCAttack()
    {
        if (npcclass is not { } npc)
            return;
        var (x, y) = npc.finaltilexy;
        npc.Attack(new Cell(x - 1, y - 1));
    }

    public void NPCDie() => npcclass?.Die(0);

    public void NPCMove() { }

    public void NPCHit() { }

    public void regen() { }
}

/// <summary>Part buttons that count, a mount toggle for the own character, and scene changes between two test scenes.</summary>
public sealed class PartChangeTest : Component
{
    public string CurrentSceneName { get; private set; } = "sorvan_test";
    public int nChest { get; private set; }
    public int nLeg { get; private set; }
    public int nSword { get; private set; }
    public int nBow { get; private set; }
    public int nShield { get; private set; }
    public int nCap { get; private set; }
    public int nHorse { get; private set; }

    public void rotationChest() => nChest++;

    public void rotationLeg() => nLeg++;

    public void rotationSword() => nSword++;

    public void rotationBow() => nBow++;

    public void rotationShield() => nShield++;

    public void rotationCap() => nCap++;

    /// <summary>
    /// Riding, takes off the mount that is worn; on foot, puts on the first mount in the bag. Nothing to put on, or
    /// to take off, sends nothing.
    /// </summary>
    public void switchHorse()
    {
        var mounts = Hub.inventoryItems.Values.Where(item =>
            Tables.Items.Find(item.index)?.iItem_EquipLoc == ItemEquipPos.horse
        );
        if (Hub.myPC is { Exists: true, standType: PCStandType.Horse })
        {
            if (mounts.FirstOrDefault(item => Hub.IsEquipItem(item.unique)) is { } worn)
                Network.Dequip(worn.index, worn.unique);
        }
        else if (mounts.FirstOrDefault(item => !Hub.IsEquipItem(item.unique)) is { } spare)
            Network.Equip(spare.index, spare.unique);
    }

    public void SceneChange()
    {
        CurrentSceneName = CurrentSceneName == "Sorvan_test" ? "Sorvan_test2" : "Sorvan_test";
        SceneProcess.instance.ChangeScene(CurrentSceneName);
    }

    public void Logout() => SceneProcess.instance.ChangeScene("Sorvan_login");
}

/// <summary>Plays one of three random motions of its figure now and then, for as long as it lives.</summary>
public sealed class testAnimation : Component
{
    private const int Motions = 4;
    private const int Track = 1;

    /// <summary>The dice; a test may load them.</summary>
    public Random Dice { get; set; } = Random.Shared;

    protected override void OnCreated() => Run(Randomly(1));

    private IEnumerable<Wait> Randomly(float wait)
    {
        yield return Wait.Seconds(wait);
        var r = Dice.Next(Motions);
        var next = 1f;
        if (r > 0 && Node.Get<Figure>() is { } figure)
            next = figure.Play($"random{r}", loop: false, track: Track).Length + 1;
        Run(Randomly(next));
    }
}

/// <summary>Puts its marker on the cell under the pointer, every frame.</summary>
public sealed class tileclicktest : Component
{
    public Node? tileIndicator { get; set; }
    public int x { get; private set; }
    public int y { get; private set; }
    public int z { get; private set; }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var point = camera.ScreenToWorld(Stage.Input.Pointer) - Node.WorldPosition;
        (x, y) = IsoGrid.WorldToCell(point);
        z = 0;
        tileIndicator?.Position = IsoGrid.CellCenter(new Cell(x + 1, y + 1));
    }
}

#pragma warning restore CS8981

/// <summary>Moves its node with the arrow keys, and logs what trigger it walks into.</summary>
public sealed class TestPlayerMovement : Component
{
    public float moveH { get; private set; }
    public float moveV { get; private set; }
    public float moveSpeed { get; set; } = 2;

    protected override void OnFrame()
    {
        var input = Stage.Input;
        moveH = (Axis(input, Key.Right) - Axis(input, Key.Left)) * moveSpeed;
        moveV = (Axis(input, Key.Up) - Axis(input, Key.Down)) * moveSpeed;
    }

    protected override void OnFixedStep() => Node.Position += new Vector2(moveH, moveV) * Clock.FixedStep;

    private static float Axis(Input input, Key key) => input.IsHeld(key) ? 1 : 0;
}

/// <summary>Writes a small map as JSON, reads it back and logs it.</summary>
public sealed class TileTest : Component
{
    public static Dictionary<string, string> RoundTrip()
    {
        Dictionary<string, string> sent = new()
        {
            ["FRSN"] = "1",
            ["RTSS"] = "2",
            ["DateTime"] = "3",
        };
        return JsonSerializer.Deserialize<Dictionary<string, string>>(JsonSerializer.Serialize(sent))!;
    }

    protected override void OnCreated() => Debug.Log(string.Join(", ", RoundTrip()));
}

/// <summary>Logs each press and release on its node.</summary>
public sealed class ClickTest : Component, IPressable
{
    public void OnPointerDown(PointerEvent pointer) => Debug.Log($"{Node.Name} Was OnPointerDown.");

    public void OnPointerUp(PointerEvent pointer) => Debug.Log($"{Node.Name} Was OnPointerUp.");
}

/// <summary>Runs a cool-down fill from half of three seconds down to nothing.</summary>
public sealed class CoolTest : Component
{
    private const float Remaining = 1.5f;
    private const float Whole = 3;

    public Image Image_Cool { get; set; } = null!;

    public void TestCool()
    {
        (Image_Cool.Node.Active, Image_Cool.Fill) = (true, 0);
        Run(CoolTime(Remaining, Whole));
    }

    private IEnumerable<Wait> CoolTime(float remaining, float whole)
    {
        while (remaining > 0)
        {
            remaining -= Time.Delta;
            Image_Cool.Fill = remaining / whole;
            yield return Wait.FixedStep;
        }
        (Image_Cool.Node.Active, Image_Cool.Fill) = (true, 0);
    }
}
