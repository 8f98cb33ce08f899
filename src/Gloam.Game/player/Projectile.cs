using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A launched round: flies from where it was made along its forward axis, hits the first solid surface in its
/// path, sends it the damage as the weapon's rays do, and is gone. A charged shot scales its damage and speed.
/// </summary>
public sealed class Projectile : Behaviour
{
    public float initialSpeed = 40f;
    public float damage = 25f;
    public float lifetime = 5f;
    public bool affectedByGravity;
    public float pushForce = 2f;
    public List<GameObject?> hitEffects = new();

    System.Numerics.Vector3 velocity;
    float age;

    public void MultiplyDamage(float factor) => damage *= factor;

    public void MultiplyInitialForce(float factor) => initialSpeed *= factor;

    // Speed is taken here, after the launching weapon has sent its multipliers.
    protected override void Start() => velocity = transform.forward * initialSpeed;

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        age += dt;
        if (age >= lifetime)
        {
            Destroy(gameObject);
            return;
        }
        if (affectedByGravity) velocity += Physics.gravity * dt;

        var step = velocity * dt;
        float distance = step.Length();
        if (distance <= 0f) return;
        var direction = step / distance;
        if (Physics.Raycast(transform.position, direction, out var hit, distance, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore))
        {
            Hit(hit, direction);
            return;
        }
        transform.position += step;
        transform.rotation = Quat.LookRotation(direction);
    }

    void Hit(in RaycastHit hit, System.Numerics.Vector3 direction)
    {
        hit.collider.gameObject.SendMessageUpwards("ChangeHealth", -damage);
        var rotation = Quat.FromToRotation(Vec3.Up, hit.normal);
        for (int i = 0; i < hitEffects.Count; i++)
        {
            var effect = hitEffects[i];
            if (effect != null) Instantiate(effect, hit.point, rotation);
        }
        var body = hit.rigidbody;
        if (body != null) body.AddForceAtPosition(direction * pushForce * damage / 10f, hit.point, ForceMode.Impulse);
        Destroy(gameObject);
    }
}
