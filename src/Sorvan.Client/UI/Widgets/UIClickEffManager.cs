namespace Sorvan.Client;

/// <summary>Plays a short flash over a touched control. A few flashes serve all controls, the oldest being reused.</summary>
public sealed class UIClickEffManager : Component
{
    public const int RingLength = 8;

    private readonly Ring _squares = new("ClickSquare_", Overhang: 8);
    private readonly Ring _circles = new("ClickCircle_", Overhang: 5);

    public void UIEffect(Node target) => _squares.PlayOn(target);

    public void UIEffect_Circle(Node target) => _circles.PlayOn(target);

    private sealed record Ring(string FramePrefix, float Overhang)
    {
        private readonly SpriteAnimController?[] _effects = new SpriteAnimController?[RingLength];
        private int _next;

        public void PlayOn(Node target)
        {
            // A flash is destroyed with the control that it was playing on.
            if (_effects[_next] is not { Exists: true } effect)
                _effects[_next] = effect = Make();
            _next = (_next + 1) % RingLength;

            effect.Node.SetParent(target);
            effect.Node.Stretch(-Overhang).Active = true;
            effect.EffStart();
        }

        private SpriteAnimController Make() =>
            new Node("ClickEffect")
                .With(new Image { Blend = Blend.Additive })
                .Add(
                    new SpriteAnimController
                    {
                        mSpriteList = SpriteAnimator.Frames(FramePrefix),
                        loop = false,
                        OneTime = true,
                        UIEff = true,
                    }
                );
    }
}
