namespace Wexlund.Platform.Vehicles;

/// <summary>Throws sparks where its body hits something at speed, or scrapes along it.</summary>
public sealed class ContactSparks : Component, ICollisionListener
{
    /// <summary>Metres a second between the two surfaces.</summary>
    const float SlowestSparking = 5f;

    const int SparksOfBlow = 36;
    const int SparksOfScrape = 3;

    /// <summary>The share of the body's speed that sparks leave with.</summary>
    const float CarriedShare = 0.6f;

    public required ParticleSystem Sparks { get; init; }

    public void OnCollisionEnter(Collision collision) => Throw(collision, SparksOfBlow);

    public void OnCollisionStay(Collision collision) => Throw(collision, SparksOfScrape);

    void Throw(Collision collision, int amount)
    {
        if (collision.RelativeVelocity.Length() >= SlowestSparking)
        {
            Sparks.Transform.SetPose(collision.Point, Quaternion.LookRotation(collision.Normal));
            Sparks.Drift = (collision.Own.Body?.Velocity ?? Vector3.Zero) * CarriedShare;
            Sparks.Emit(amount);
        }
    }
}
