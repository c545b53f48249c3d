namespace Rivuzav.Core;

/// <summary>Fades its node's picture in and out for as long as it is shown.</summary>
public sealed class AlphaWave : Component
{
    private const float HalfWave = 0.6f;

    private Tween? anim;

    protected override void OnShow()
    {
        Picture img = MakeTransparent();
        anim = Tween.Sequence(Node).Then(img.FadeTo(1, HalfWave)).Then(img.FadeTo(0, HalfWave)).Loop();
    }

    protected override void OnHide()
    {
        anim?.Kill();
        MakeTransparent();
    }

    private Picture MakeTransparent() => Node.Need<Picture>().Tinted(Rgba.White.WithAlpha(0));
}
