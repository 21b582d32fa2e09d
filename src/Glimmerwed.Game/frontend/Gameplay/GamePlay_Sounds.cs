/*
 * Groups the gameplay scene's sounds: TKV_GameController silences bgMusic when isMusic is off, the
 * others when isSound is.
 */
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class GamePlay_Sounds
{
    public SoundSource? bgMusic;
    public SoundSource? defaultBtnSFX;
    public SoundSource? winSFX;
    public SoundSource? loseSFX;
    public SoundSource? gameCompleteSFX;
    public SoundSource? countDownSFX;
}
