using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>The opponent's elements every look has; each look's record adds one image per category the opponent wears.</summary>
public abstract class LookOpponent
{
    public SceneObject? comparePanel;
    public SceneObject? GamePanel;
    public SceneObject? JudgementPanel;
    public SceneObject? LetsStartBtn;
    public Image? botImagevspanel;
    public Image? botImageInAnim;
    public Image? BotInJudge;
    public Text? IdTextvspanel;
    public Text? BotIdTextAnim;
    public Text? Comparetext;
    public Text? playerVoteText;
    public Text? oppoVoteText;
}
