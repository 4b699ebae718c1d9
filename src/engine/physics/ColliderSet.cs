/*
 * Turns overlaps between colliders into enter, stay and exit calls. Add lists a collider in All
 * and gives it a Sensor only if it has a listener. Step drops the sensors that are no longer live,
 * takes a snapshot of the listed shapes and lets each sensor compare its new contacts with its
 * previous ones. Remove leaves the sensor where it is: its Contact pairs the collider with an
 * Activation, and that shows later that the spell is over.
 */
namespace HarrowDeck.Engine.Physics;

/// <summary>The colliders that are switched on. Only those that somebody listens to are tested against the others.</summary>
internal sealed class ColliderSet
{
    private readonly List<Sensor> sensors = [];
    private readonly Stack<Sensor> spareSensors = [];
    private readonly List<(Contact Contact, Shape Shape)> snapshot = [];
    private List<Contact> spareContacts = [];

    public List<Collider> All { get; } = [];

    public void Add(Collider collider, ITriggerListener? listener)
    {
        All.Add(collider);
        if (listener != null)
        {
            var sensor = spareSensors.TryPop(out var spare) ? spare : new Sensor();
            sensor.Self = new Contact(collider, collider.Activation);
            sensor.Listener = listener;
            // A spare sensor still holds the contacts of its former collider, which would
            // otherwise count as touched before.
            sensor.Touching.Clear();
            sensors.Add(sensor);
        }
    }

    public void Remove(Collider collider) => All.Remove(collider);

    /// <summary>Reports the contacts at the end of a frame that covered <paramref name="physicsSteps"/> steps.</summary>
    public void Step(int physicsSteps)
    {
        if (physicsSteps == 0 || DropDeadSensors() == 0)
        {
            return;
        }

        snapshot.Clear();
        foreach (var collider in All)
        {
            snapshot.Add((new Contact(collider, collider.Activation), collider.Shape));
        }

        // Sensors that a listener adds by enabling a collider lie beyond this count and wait for
        // the next call.
        for (int i = 0, count = sensors.Count; i < count; i++)
        {
            try
            {
                Report(sensors[i], physicsSteps);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    private int DropDeadSensors()
    {
        // Slides the live sensors forward in their order: live, dead, live leaves count at 2 and
        // one entry to cut.
        var count = 0;
        for (var i = 0; i < sensors.Count; i++)
        {
            if (sensors[i].Self.IsLive)
            {
                sensors[count++] = sensors[i];
            }
            else
            {
                spareSensors.Push(sensors[i]);
            }
        }

        sensors.RemoveRange(count, sensors.Count - count);
        return count;
    }

    private void Report(Sensor sensor, int physicsSteps)
    {
        // The old list becomes the spare that the next sensor's search clears and fills, so it may
        // be read only until this report ends.
        var before = sensor.Touching;
        (sensor.Touching, spareContacts) = (FindContacts(sensor.Self.Collider, spareContacts), before);
        foreach (var contact in sensor.Touching)
        {
            // Contacts left in the old list after this loop have ended. With two steps, a new
            // contact gets an enter and a stay, a known one two stays.
            var isNew = !before.Remove(contact);
            for (var step = 0; step < physicsSteps && sensor.Self.IsLive && contact.IsLive; step++)
            {
                if (isNew && step == 0)
                {
                    sensor.Listener.OnTriggerEnter(contact.Collider);
                }
                else
                {
                    sensor.Listener.OnTriggerStay(contact.Collider);
                }
            }
        }

        foreach (var contact in before)
        {
            if (sensor.Self.IsLive && contact.IsLive)
            {
                sensor.Listener.OnTriggerExit(contact.Collider);
            }
        }
    }

    private List<Contact> FindContacts(Collider self, List<Contact> found)
    {
        found.Clear();
        var shape = self.Shape;
        foreach (var (contact, otherShape) in snapshot)
        {
            // The object test keeps out the collider itself and its siblings on the same object.
            if (contact.Collider.IsIn(self.Hears) && shape.Overlaps(otherShape) && contact.Collider.Object != self.Object)
            {
                found.Add(contact);
            }
        }

        return found;
    }

    /// <summary>A collider during one spell of being switched on.</summary>
    private readonly record struct Contact(Collider Collider, int Activation)
    {
        public bool IsLive => Collider.IsRunning && Collider.Activation == Activation;
    }

    private sealed class Sensor
    {
        public Contact Self { get; set; }

        public ITriggerListener Listener { get; set; } = null!;

        public List<Contact> Touching { get; set; } = [];
    }
}
