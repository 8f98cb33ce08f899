/*
 * Runs one touch-triggered fade as a coroutine. Start records the colour and position that
 * RespawnPlatform later restores, so it has to run before either is used. A player collision
 * starts Disappear, which blends the colour frame by frame, switches off collider and renderer,
 * and then either ends or waits and respawns.
 */
using System.Collections;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A platform that reddens and fades once the runner touches it, then is gone; with
/// <see cref="respawnAfterDisappear"/> it comes back after <see cref="respawnTime"/>.
/// </summary>
public sealed class MG_PlatformDisappear : Behaviour
{
    public float disappearTime = 2f;
    public bool respawnAfterDisappear;
    public float respawnTime = 3f;
    public Material platformMaterial = null!;
    public Vector4 originalColor;
    /// <summary>
    /// Set at the first touch and cleared only by RespawnPlatform, so further touches cannot start
    /// a second fade over the first.
    /// </summary>
    public bool isDisappearing;
    public Vector3 originalPosition;
    public Collider platformCollider = null!;
    public Renderer platformRenderer = null!;

    protected override void Start()
    {
        platformRenderer = GetComponent<Renderer>()!;
        platformCollider = GetComponent<Collider>()!;
        platformMaterial = platformRenderer.material;
        originalColor = platformMaterial.color;
        originalPosition = transform.position;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(GameTags.Player) && !isDisappearing) StartCoroutine(Disappear());
    }

    IEnumerator Disappear()
    {
        isDisappearing = true;
        float elapsed = 0f;
        while (elapsed < disappearTime)
        {
            elapsed += Time.deltaTime;
            // The clamp catches the last frame's overshoot. With disappearTime 2 and elapsed 0.5,
            // k is 0.25: red 0.2 becomes 0.4, green 0.8 becomes 0.6, alpha is 0.75.
            float k = Math.Clamp(elapsed / disappearTime, 0f, 1f);
            platformMaterial.color = new Vector4(
                originalColor.X + (1f - originalColor.X) * k,
                originalColor.Y - originalColor.Y * k,
                originalColor.Z - originalColor.Z * k,
                1f - k);
            yield return null;
        }
        platformCollider.enabled = false;
        platformRenderer.enabled = false;

        if (!respawnAfterDisappear) yield break;
        yield return new WaitForSeconds(respawnTime);
        RespawnPlatform();
    }

    public void RespawnPlatform()
    {
        platformMaterial.color = originalColor;
        platformCollider.enabled = true;
        platformRenderer.enabled = true;
        transform.position = originalPosition;
        isDisappearing = false;
    }
}
