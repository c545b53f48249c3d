namespace Rivuzav.Kitchen;

/// <summary>
/// A macaron oven that is one animated figure. Its looks come in a green set, and in a red one while the ultra cooker applies;
/// when the ultra cooker changes, it plays its current look again in the other colour.
/// </summary>
public sealed class MacaroonGillElement : CookElementBase
{
    public Rig anim = null!;
    public Node smoke = null!;

    public override void OnIdle()
    {
        Visible = true;
        Hide(smoke);
        PlayIdle(_mechine.IsUltraCooker);
    }

    public override void OnCook()
    {
        Hide(smoke);
        PlayCooking(_mechine.IsUltraCooker);
    }

    public override void OnComplete()
    {
        Hide(smoke);
        PlayDone(_mechine.IsUltraCooker);
    }

    public override void OnOvercooked()
    {
        Show(smoke);
        PlayBurnt(_mechine.IsUltraCooker);
    }

    public override void OnSetUltraCooker(bool isUltraCooker)
    {
        base.OnSetUltraCooker(isUltraCooker);
        PlayDone(isUltraCooker);
    }

    public override void RefreUltraCookerView(bool isUltraCooker)
    {
        switch (_mechine.GetCurrentState())
        {
            case StateID.Idle_State:
                PlayIdle(isUltraCooker);
                break;
            case StateID.Cook_State:
                PlayCooking(isUltraCooker);
                break;
            case StateID.Overcook_State:
                PlayBurnt(isUltraCooker);
                break;
        }
    }

    private static string Colour(bool isUltraCooker) => isUltraCooker ? "red" : "green";

    private void PlayIdle(bool isUltraCooker) => Play(anim, Colour(isUltraCooker) + "Begin", loop: false);

    private void PlayCooking(bool isUltraCooker) => Play(anim, Colour(isUltraCooker) + "Rivuzav", loop: true);

    private void PlayDone(bool isUltraCooker) => Play(anim, Colour(isUltraCooker) + "Done", loop: false);

    private void PlayBurnt(bool isUltraCooker) => Play(anim, Colour(isUltraCooker) + "Fail", loop: false);
}
