using System.Collections;
using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// A flower drifting down and turning. The heroine catches it by standing under it; a tap sends it
/// flying into her arms. A flower that reaches the ground is lost.
/// </summary>
public sealed class FallingFlower : Behaviour
{
    /// <summary>How close to the heroine's middle a flower must come to be caught.</summary>
    public const float CatchHalfWidth = 120f, CatchBelow = 150f, CatchAbove = 130f;

    public BalloonGardenLevel? level;

    private float _speed;
    private float _spin;
    private bool _done;

    protected override void Start()
    {
        // Copies come named "Flower 3"; one word ("Flower3") is what scripts and players address.
        Owner.Name = Owner.Name.Replace(" ", "", StringComparison.Ordinal);
        if (level != null)
        {
            var picture = level.PictureFor(balloon: false);
            var image = Owner.GetComponent<Image>();
            if (image != null && picture != null) image.Sprite = picture;
            _speed = (level.skyY - level.groundY) / Math.Max(0.5f, level.riseSeconds * 1.15f);
        }
        _spin = GameRandom.Current.Range(-70f, 70f);
        Owner.GetComponent<Button>()?.OnClick.AddListener(Pick);
    }

    protected internal override void Update()
    {
        if (_done || level == null) return;
        float dt = Time.deltaTime;
        if (dt <= 0) return;
        var p = Owner.LocalPosition;
        p.Y -= _speed * dt;
        Owner.LocalPosition = p;
        Owner.LocalEulerAngles = new Vector3(0, 0, Owner.LocalEulerAngles.Z + _spin * dt);

        var hero = level.Hero;
        if (hero is { IsLive: true })
        {
            var h = hero.WorldPosition;
            var f = Owner.WorldPosition;
            if (MathF.Abs(f.X - h.X) < CatchHalfWidth && f.Y < h.Y + CatchAbove && f.Y > h.Y - CatchBelow)
            {
                Catch();
                return;
            }
        }
        if (p.Y < level.groundY)
        {
            _done = true;
            level.Escaped();
            Owner.Destroy();
        }
    }

    /// <summary>A tap: the flower flies to the heroine and counts as caught.</summary>
    public void Pick()
    {
        if (_done || level == null || level.IsOver) return;
        Catch();
    }

    private void Catch()
    {
        _done = true;
        var button = Owner.GetComponent<Button>();
        if (button != null) button.Interactable = false;
        level!.Caught();
        StartRoutine(FlyToHero());
    }

    private IEnumerator FlyToHero()
    {
        var image = Owner.GetComponent<Image>();
        if (image != null) image.RaycastTarget = false;
        var start = Owner.WorldPosition;
        var end = level?.Hero?.WorldPosition ?? start;
        var size = Owner.Size;
        for (float t = 0; t < 1f; t += Time.deltaTime / 0.35f)
        {
            Owner.WorldPosition = Vector3.Lerp(start, end, t);
            Owner.Size = size * (1f - 0.6f * t);
            yield return null;
        }
        Owner.Destroy();
    }
}
