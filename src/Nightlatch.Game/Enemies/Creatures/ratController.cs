using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>A rat: picks a spot near by, sits a while, runs there, and picks the next.</summary>
public sealed class ratController : Component, IVulnerable
{
    private const float Speed = 4.5f;

    public NavAgent agent;
    public AnimationPlayer ratAnim;

    /// <summary>Where it bites, which it does only while it sits.</summary>
    public Collider boxCol;
    public SceneObject runningSound;
    public AudioClip ratNoise;
    public float wanderRadius = 8;
    public float waitingTimer = 6;

    private float wanderTimer;
    private float timer;
    private float Waittimer;
    private bool wait;
    private bool ratR;

    public void Suffer(Harm harm) => getShoot();

    /// <summary>Ends its pause at once, or its next one if it is running.</summary>
    public void Bolt() => Waittimer = waitingTimer;

    protected override void OnFrame()
    {
        if (!wait)
            timer += DeltaTime;
        else if ((Waittimer += DeltaTime) >= waitingTimer)
            (Waittimer, wait) = (0, false);

        if (timer >= wanderTimer)
        {
            agent.SetDestination(RandomNavSphere(Owner.Position, wanderRadius));
            (timer, wait, wanderTimer) = (0, true, Random.Range(10, 30));
        }
        agent.Speed = wait ? 0 : Speed;

        if (ratR == (agent.Velocity != Vector3.Zero))
            return;
        ratR = runningSound.Active = !ratR;
        boxCol.Enabled = !ratR;
        ratAnim.CrossFade(ratR ? "Run" : "Idle", 0.1f);
        if (!ratR)
            timer = wanderTimer;
    }

    private void getShoot()
    {
        Scene.Audio.PlayAt(ratNoise, Owner.Position);
        Bolt();
    }

    /// <summary>Level with the origin: a spot overhead would send it all round the house.</summary>
    private Vector3 RandomNavSphere(Vector3 origin, float distance) =>
        Scene.Navigation.Sample(origin + Random.InsideUnitSphere().Flat() * distance, distance / 2) ?? origin;
}
