namespace Game.Tasks.Orders;

/// <summary>The seconds until an order may be deleted again, counted down once a second while the task screen is open.</summary>
public sealed class OrderTableDeletion : Component
{
    public int ExpiredTime { get; private set; }

    public Action<int>? onUpdate { get; set; }

    public void Refresh(int seconds)
    {
        ExpiredTime = seconds;
        onUpdate?.Invoke(ExpiredTime);
    }

    public bool Active() => ExpiredTime < 1;

    public IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (ExpiredTime > 0)
                Refresh(ExpiredTime - 1);
        }
    }
}
