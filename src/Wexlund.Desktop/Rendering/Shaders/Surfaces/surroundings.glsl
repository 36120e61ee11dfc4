// What a polished surface mirrors in some direction. Nothing is drawn for it: it is all worked out here.
#ifdef MIRRORS_STUDIO

const float ceilingHeight = 3.4;
const float stripSpacing = 2.6;

vec3 ceilingStrips(vec3 ray)
{
    vec2 travel = ray.xz * max(ceilingHeight - heightAboveGround(), 0.5) / max(ray.y, 0.02);
    float across = position.x + travel.x;
    float blur = 0.03 + min(fwidth(across), 0.5);
    float strip = band(mod(across, stripSpacing) - stripSpacing / 2.0, 0.09, blur) * 0.09 / (0.06 + blur);
    return vec3(15.0, 15.5, 16.5) * strip * band(travel.y, 5.0, 2.0) * band(travel.x, 5.0, 0.6) * step(0.02, ray.y);
}

vec3 wallStrips(vec3 ray)
{
    float pixel = fwidth(ray.y);
    float strip = band(ray.y - 0.3, 0.012, 0.01 + pixel * 0.6) * 0.022 / (0.022 + pixel * 0.5);
    return vec3(5.0, 4.8, 4.5) * strip * smoothstep(0.45, 0.75, abs(ray.x));
}

vec3 surroundings(vec3 ray)
{
    float steepness = smoothstep(0.1, 0.7, -ray.y);
    vec3 floorColor = vec3(0.03, 0.035, 0.045) + (vec3(0.14, 0.15, 0.18) + underGlowColor * 0.16) * steepness;
    vec3 wallColor = vec3(1.25, 1.4, 1.7) * (0.35 + 0.65 * smoothstep(0.1, 0.7, abs(ray.x)));
    vec3 room = mix(vec3(0.10, 0.12, 0.16), wallColor, squared(1.0 - saturate(ray.y * 1.8)));
    return mix(floorColor, room, smoothstep(-0.075, -0.045, ray.y)) + ceilingStrips(ray) + wallStrips(ray);
}

#else

// Street lamps pass overhead in a grid, and shop windows glow along the horizon.
vec3 cityLights(vec3 ray)
{
    vec2 overhead = position.xz + ray.xz * 6.0 / max(ray.y, 0.05);
    vec2 offLamp = mod(overhead, 17.0) - 8.5;
    return vec3(7.0, 4.6, 2.3) * saturate(1.0 - dot(offLamp, offLamp) * 0.4) * smoothstep(0.25, 0.45, ray.y)
        + vec3(0.4, 0.26, 0.15) * band(ray.y - 0.1, 0.08, 0.08);
}

vec3 surroundings(vec3 ray)
{
    vec3 light = mix(skyGradient(ray), horizon, 0.25) * 1.6;

    // A ragged line of roofs gives the paint something to slide along as the car turns.
    float bearing = ray.z / (abs(ray.x) + 0.25);
    float roofs = (0.16 + 0.3 * hash(vec2(floor(bearing * 2.5), sign(ray.x)))) * saturate(abs(ray.x) * 2.5);
    vec3 buildings = groundAmbient * 0.9 + sunlight * 0.13 * saturate(-ray.x * toSun.x * 3.0);
    light = mix(buildings, light, smoothstep(roofs - 0.03, roofs + 0.03, ray.y));
#ifdef LAMPLIT
    light += cityLights(ray) * saturate(night * 2.0 - 1.0);
#endif
    return mix(groundAmbient * 0.35, light, smoothstep(-0.04, 0.02, ray.y));
}

#endif
