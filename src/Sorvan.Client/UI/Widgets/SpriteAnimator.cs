namespace Sorvan.Client;

/// <summary>Steps the image on its node through a list of sprites, at most one a frame.</summary>
public abstract class SpriteAnimator : Component
{
    private const float MostStepsOwed = 1.5f;

    private float mDelta;
    private int mIndex;

    public IReadOnlyList<Sprite> mSpriteList { get; set; } = [];
    public int mFPS { get; set; } = 30;
    public bool loop { get; set; } = true;

    /// <summary>Whether the node hides after the last sprite.</summary>
    public bool OneTime { get; set; }

    public bool isPlaying { get; private set; } = true;

    protected Image mImage => Node.Get<Image>();

    /// <summary>The sprites named with a prefix and 0, 1, 2 and so on.</summary>
    public static Sprite[] Frames(string prefix) =>
        [
            .. Enumerable
                .InfiniteSequence(0, 1)
                .Select(i => Assets.FindSprite($"{prefix}{i}"))
                .TakeWhile(frame => frame is not null)!,
        ];

    protected void Rewind()
    {
        (mIndex, isPlaying) = (0, true);
        if (mSpriteList.Count > 1)
            mImage.Sprite = mSpriteList[0];
    }

    protected virtual void OnLastSpritePassed()
    {
        if (OneTime)
            SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isPlaying || mSpriteList.Count <= 1 || mFPS <= 0)
            return;
        var step = 1f / mFPS;
        mDelta = MathF.Min(mDelta + Time.Delta, MostStepsOwed * step);
        if (mDelta <= step)
            return;

        mDelta -= step;
        if (++mIndex >= mSpriteList.Count)
        {
            (mIndex, isPlaying) = (0, loop);
            OnLastSpritePassed();
        }
        if (isPlaying)
            mImage.Sprite = mSpriteList[mIndex];
    }
}

/// <summary>A sprite animation that can be played again.</summary>
public sealed class SpriteAnimController : SpriteAnimator
{
    /// <summary>Whether it is a click flash, which goes back to its manager when it ends.</summary>
    public bool UIEff { get; init; }

    public void EffStart() => Rewind();

    protected override void OnLastSpritePassed()
    {
        base.OnLastSpritePassed();
        if (UIEff)
            Node.SetParent(Hub.UIClickEffManager.Node);
    }
}

/// <summary>The flash on a bag item that was just used. It follows the item from row to row as the list recycles.</summary>
/// <param name="running">The bag's map of running flashes by item, from which it removes itself.</param>
public sealed class InvenSpriteAnimController(IDictionary<ulong, InvenSpriteAnimController> running) : SpriteAnimator
{
    private const float Overhang = 8;

    public ulong ItemKey { get; private set; }

    /// <summary>Starts for an item, unseen until it is given a parent.</summary>
    public void EffStart(ulong itemKey)
    {
        if (ItemKey != itemKey)
            running.Remove(ItemKey);
        ItemKey = itemKey;
        Rewind();
        mImage.Enabled = false;
    }

    /// <summary>Shows over a slot; with none, plays on unseen.</summary>
    public void SetParent(Node? slot)
    {
        mImage.Enabled = slot is not null;
        if (slot is not null)
            Node.Stretch(-Overhang).SetParent(slot);
    }

    protected override void OnHidden()
    {
        running.Remove(ItemKey);
        ItemKey = 0;
    }
}
