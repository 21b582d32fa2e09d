/*
 * Groups the sound sources that TKV_PlayerSelection plays on presses and silences according to the
 * saved settings.
 */
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

public sealed class PlayerSelection_Sounds
{
    public SoundSource? bgMusic;
    public SoundSource? defaultBtnSFX;
    public SoundSource? nextBtnSFX;
    public SoundSource? backBtnSFX;
    public SoundSource? selectionBtnSFX;
    public SoundSource? purchasingSFX;
}
