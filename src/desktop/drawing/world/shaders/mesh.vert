#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 finish; // tint, gloss, glow, caster height
layout(location = 5) in mat3x4 toWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 material; // gloss, lit

uniform mat4 worldToClip;
uniform vec3 toSun;

centroid out vec4 color;
centroid out vec4 surface; // normal, gloss

const vec3 shade = vec3(0.64, 0.65, 0.80);
const float wrap = 0.35;

void main() {
  gl_Position = worldToClip * vec4(vec4(position, 1.0) * toWorld, 1.0);

  vec3 scaleSquared = toWorld[0].xyz * toWorld[0].xyz + toWorld[1].xyz * toWorld[1].xyz + toWorld[2].xyz * toWorld[2].xyz;
  vec3 facing = normalize(vec4(normal / max(scaleSquared, 1e-8), 0.0) * toWorld + vec3(0.0, 1e-9, 0.0));

  // A level surface shows its colour exactly; the light wraps around the sides into a cool shade.
  float lit = material.y * (1.0 - finish.z);
  float sun = max((dot(facing, toSun) + wrap) / (toSun.y + wrap), 0.0);
  // Shade also deepens a colour, or yellow would turn olive in it.
  vec3 own = paint.rgb * mix(vec3(1.0), tint.rgb, finish.x);
  vec3 deepened = mix(vec3(1.0), own / max(max(own.r, own.g), max(own.b, 1e-3)), 0.7);
  vec3 light = mix(vec3(1.0), mix(shade * deepened, vec3(1.0), sun), lit);

  float alpha = paint.a * tint.a;
  color = vec4(own * light * alpha, alpha);
  surface = vec4(facing, material.x * finish.y * lit * tint.a);
}
