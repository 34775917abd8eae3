/*
 * Adds a one-shot that takes the source's own current clip.
 */
namespace Audio;

public static class AudioExtensions
{
    public static void PlayOneShot(this AudioSource source) => source.PlayOneShot(source.Clip);
}
