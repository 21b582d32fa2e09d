using System.Collections;
using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>A balloon rising through the garden with a gentle sway; a tap pops it, the sky takes it if missed.</summary>
public sealed class FloatingBalloon : Behaviour
{
    public BalloonGardenLevel? level;

    private float _baseX;
    private float _phase;
    private float _speed;
    private bool _popped;
    private Image? _image;

    protected override void Start()
    {
        // Copies come named "Balloon 3"; one word ("Balloon3") is what scripts and players address.
        Owner.Name = Owner.Name.Replace(" ", "", StringComparison.Ordinal);
        _image = Owner.GetComponent<Image>();
        if (level != null)
        {
            var picture = level.PictureFor(balloon: true);
            if (_image != null && picture != null) _image.Sprite = picture;
            _speed = (level.skyY - level.groundY) / Math.Max(0.5f, level.riseSeconds);
        }
        _baseX = Owner.LocalPosition.X;
        _phase = GameRandom.Current.Range(0f, 6.28f);
        Owner.GetComponent<Button>()?.OnClick.AddListener(Pop);
    }

    protected internal override void Update()
    {
        if (_popped || level == null) return;
        float dt = Time.deltaTime;
        if (dt <= 0) return;
        _phase += dt * 1.6f;
        var p = Owner.LocalPosition;
        p.Y += _speed * dt;
        p.X = _baseX + MathF.Sin(_phase) * 28f;
        Owner.LocalPosition = p;
        Owner.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(_phase) * 6f);
        if (p.Y > level.skyY)
        {
            _popped = true;
            level.Escaped();
            Owner.Destroy();
        }
    }

    /// <summary>Pops the balloon: a burst where it was, then it is gone.</summary>
    public void Pop()
    {
        if (_popped || level == null || level.IsOver) return;
        _popped = true;
        var button = Owner.GetComponent<Button>();
        if (button != null) button.Interactable = false;
        level.Popped();
        StartRoutine(Burst());
    }

    private IEnumerator Burst()
    {
        if (_image != null)
        {
            _image.Sprite = Art.Arcade.ArcadeItems.PopBurst;
            _image.RaycastTarget = false;
        }
        var size = Owner.Size;
        Owner.Size = new Vector2(size.X * 1.5f, size.X * 1.5f);
        yield return Wait.Seconds(0.25f);
        Owner.Destroy();
    }
}
