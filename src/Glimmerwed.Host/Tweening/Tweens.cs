namespace Glimmerwed.Host.Tweening;

/// <summary>
/// Game code's way to the tween facility of the running host: move-to, rotate-to and scale-to
/// requests as key/value tables, and the list of an element's tweens.
/// </summary>
public static class Tweens
{
    public static TweenEngine Engine => GameHost.Current.GetOrAddService(CreateEngine);

    /// <summary>Slides the element's position ("islocal": parent space, else world) to "x", "y", "z".</summary>
    public static Tween MoveTo(SceneObject element, TweenArgs args) => Engine.Request(TweenKinds.Move, element, args);

    /// <summary>Turns the element to the Euler angles "x", "y", "z" in degrees, the short way round.</summary>
    public static Tween RotateTo(SceneObject element, TweenArgs args) => Engine.Request(TweenKinds.Rotate, element, args);

    /// <summary>Scales the element's local scale to "x", "y", "z".</summary>
    public static Tween ScaleTo(SceneObject element, TweenArgs args) => Engine.Request(TweenKinds.Scale, element, args);

    public static List<Tween> Of(SceneObject element) => Engine.TweensOf(element);

    private static TweenEngine CreateEngine()
    {
        var engine = new TweenEngine();
        GameHost.Current.AddTicker(engine);
        return engine;
    }
}
