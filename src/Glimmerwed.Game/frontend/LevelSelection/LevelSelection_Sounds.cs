/*
 * Groups the sound sources that TKV_LevelSelection plays on presses and silences according to the
 * saved settings.
 */
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class LevelSelection_Sounds
{
    public SoundSource? bgMusic;
    public SoundSource? defaultBtnSFX;
    public SoundSource? nextBtnSFX;
    public SoundSource? backBtnSFX;
    public SoundSource? selectionBtnSFX;
    public SoundSource? buyingBtnSFX;
}
