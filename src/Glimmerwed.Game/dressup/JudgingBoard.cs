using System.Globalization;
using System.Numerics;
using System.Text;
using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>One side's list of counted pieces on the judging panel: a line per piece, name and value.</summary>
public sealed class JudgingLines
{
    public SceneObject?[] lines = Array.Empty<SceneObject?>();
    public Text?[] names = Array.Empty<Text?>();
    public Text?[] values = Array.Empty<Text?>();
    /// <summary>Shown when nothing of the side counts in the round.</summary>
    public SceneObject? nothing;
    /// <summary>Under the side's lines: its pieces that count in another round of its own ("Your hair counts in MakeUp").</summary>
    public Text? note;
}

/// <summary>
/// A scene extra of the judging: when a round is announced, each side's pieces that count in it appear
/// with their values beside the figures, and the last round's votes go until this round's land; when the
/// votes are given, both sides' running scores are written. The scores stand until the result panel.
/// </summary>
public sealed class JudgingBoard : Behaviour
{
    public LookController? look;
    public JudgingLines player = new();
    public JudgingLines opponent = new();
    /// <summary>The votes of a round, hidden at each announcement (the judging shows them again).</summary>
    public SceneObject? votes;
    /// <summary>The running scores, shown from the judging's start to the result.</summary>
    public SceneObject? scores;
    public Text? playerScore;
    public Text? opponentScore;
    public string scoreFormat = "Score {0}";

    private LookController? _subscribed;

    protected override void OnEnable()
    {
        _subscribed = look;
        if (_subscribed != null) _subscribed.JudgingChanged += Refresh;
    }

    protected override void OnDisable()
    {
        if (_subscribed != null) _subscribed.JudgingChanged -= Refresh;
        _subscribed = null;
    }

    private JudgingRound _listed = JudgingRound.None;
    private int _scored = -1;
    private readonly StringBuilder _note = new();

    private void Refresh()
    {
        if (look == null) return;
        if (look.AnnouncedRound != _listed)
        {
            _listed = look.AnnouncedRound;
            if (_listed != JudgingRound.None)
            {
                Fill(player, _listed, opponentSide: false);
                Fill(opponent, _listed, opponentSide: true);
                votes?.SetActive(false);
            }
        }
        if (look.VotedRounds != _scored)
        {
            _scored = look.VotedRounds;
            scores?.SetActive(true);
            if (playerScore != null) playerScore.text = string.Format(CultureInfo.InvariantCulture, scoreFormat, look.playerTotal);
            if (opponentScore != null) opponentScore.text = string.Format(CultureInfo.InvariantCulture, scoreFormat, look.OpponentVotedTotal);
        }
    }

    /// <summary>Lists a side's pieces of the round in table order: the player's worn categories of it, the rival's dressed ones.</summary>
    private void Fill(JudgingLines side, JudgingRound round, bool opponentSide)
    {
        var rows = look!.Categories;
        int shown = 0;
        for (int i = 0; i < rows.Count && shown < side.lines.Length; i++)
        {
            var row = rows[i];
            int rank = opponentSide
                ? (row.OpponentRound == round ? look.OpponentRankIn(i) : -1)
                : (row.PlayerRound == round ? look.RankIn(i) : -1);
            if (rank <= 0) continue;
            if (shown < side.names.Length && side.names[shown] is { } name) name.text = look.CategoryLabel(i);
            if (shown < side.values.Length && side.values[shown] is { } value) value.text = rank.ToString(CultureInfo.InvariantCulture);
            side.lines[shown]?.SetActive(true);
            shown++;
        }
        for (int k = shown; k < side.lines.Length; k++) side.lines[k]?.SetActive(false);
        side.nothing?.SetActive(shown == 0);
        Note(side, round, opponentSide, shown);
    }

    /// <summary>
    /// Names the side's worn pieces that the other side has counted in this round but that count in
    /// another round for this side (the player's hair in her make-up, the rival's in her dress-up), so
    /// the two lists are read as the judges read them. It takes the next free line's place.
    /// </summary>
    private void Note(JudgingLines side, JudgingRound round, bool opponentSide, int shown)
    {
        if (side.note is not { } note) return;
        var rows = look!.Categories;
        _note.Clear();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var mine = opponentSide ? row.OpponentRound : row.PlayerRound;
            var theirs = opponentSide ? row.PlayerRound : row.OpponentRound;
            int rank = opponentSide ? look.OpponentRankIn(i) : look.RankIn(i);
            if (theirs != round || mine == round || mine == JudgingRound.None || rank <= 0) continue;
            if (_note.Length > 0) _note.Append(' ');
            _note.Append(opponentSide ? "Her " : "Your ").Append(look.CategoryLabel(i).ToLowerInvariant())
                .Append(" counts in ").Append(JudgingRounds.Name(mine)).Append('.');
        }
        bool room = shown < side.lines.Length && side.lines[shown] != null;
        note.Owner.SetActive(_note.Length > 0 && room);
        if (!note.Owner.ActiveSelf) return;
        note.text = _note.ToString();
        var slot = side.lines[shown]!.LocalPosition;
        note.Owner.LocalPosition = new Vector3(note.Owner.LocalPosition.X, slot.Y - (note.Owner.Size.Y - side.lines[shown]!.Size.Y) / 2, 0);
    }
}
